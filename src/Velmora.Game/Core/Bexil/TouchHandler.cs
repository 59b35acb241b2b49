/*
 * Follows the first touch frame by frame. A new touch off the interface either goes to a touchable
 * object or becomes a press with its anchor at startTouch. Drag then measures from that anchor and
 * requests one of four directions, until EndPress requests zero. ResetBexil can call EndPress too,
 * after which a finger still held down steers nothing until a new touch begins.
 */
namespace Velmora.Game;

/// <summary>Turns the first finger into a direction for the bexil, or into a tap on a flashing target.</summary>
public sealed class TouchHandler : GameComponent
{
    const float FollowRadiusInDPs = 56;
    const float DotsPerInchOfOneDP = 160;
    const float TapRange = 100;

    public bool forceJoystickFollow;

    /// <summary>The joystick's anchor on the screen.</summary>
    public Vector2 startTouch;

    public Vector2 swipeDelta;
    public bool activePress;

    /// <summary>This frame's drag is long enough to steer.</summary>
    public bool activeSwipe;

    float PixelsPerDP => Scene.Platform.Screen.Density / DotsPerInchOfOneDP * VolatileGameValues.pixelScale;

    public void EndPress()
    {
        Bexil.RequestedTouchDirection(Vector3.Zero);
        activePress = false;
    }

    protected override void OnFrame()
    {
        var touches = Scene.Touches.Current;
        // A press without touches ends here, so touches[0] exists below whenever activePress is
        // true.
        if (touches.Count == 0 ? activePress : touches[0].IsOver)
        {
            EndPress();
            return;
        }

        if (touches is [{ Phase: TouchPhase.Began } first, ..] && !AnyOverInterface(touches)) Begin(first.Position);
        swipeDelta = Vector2.Zero;
        activeSwipe = false;
        if (activePress) Drag(touches[0].Position);
    }

    bool AnyOverInterface(IReadOnlyList<Touch> touches) => touches.Any(Scene.Single<Canvas>().IsOverInterface);

    void Begin(Vector2 position)
    {
        // A hit on the touch layer starts no press, even when no FireballTarget is found on it.
        if (TouchOverTouchableObject(position) is { } target) ObjectTouch(target);
        else (startTouch, activePress) = (position, true);
    }

    void Drag(Vector2 currentTouch)
    {
        swipeDelta = currentTouch - startTouch;
        var length = swipeDelta.Length();
        // With a radius of 56 pixels, a drag of 70 has a slack of 14, so the anchor moves by a
        // fifth of the drag and ends 56 pixels from the finger.
        var slack = length - FollowRadiusInDPs * PixelsPerDP;
        if (slack > 0 && (GameConstants.joystickFollowsTouch || forceJoystickFollow))
            startTouch += swipeDelta * (slack / length);

        activeSwipe = length > GameConstants.swipeThresholdInDPs * PixelsPerDP;
        // A drag that is too short leaves the last requested direction standing.
        if (!activeSwipe) return;
        // Each quadrant is one direction, and zero counts as negative: (30, 0) gives East and (0,
        // 30) gives West.
        Bexil.RequestedTouchDirection((swipeDelta.X > 0, swipeDelta.Y > 0) switch
        {
            (true, true) => Compass.North,
            (true, false) => Compass.East,
            (false, true) => Compass.West,
            (false, false) => Compass.South,
        });
    }

    SceneObject? TouchOverTouchableObject(Vector2 position)
    {
        var (origin, direction) = Scene.MainCamera.ScreenRay(position);
        return Scene.Physics.Raycast(origin, direction, TapRange, out var hit, Layer.ObjectTouch) ? hit.Object : null;
    }

    /// <summary>
    /// Climbs the parents, because the object hit may lie below the one that carries the
    /// FireballTarget.
    /// </summary>
    static void ObjectTouch(SceneObject? touched)
    {
        while (touched is not null && touched.TryGet<FireballTarget>() is null) touched = touched.Parent;
        touched?.Get<FireballTarget>().PlayerTouch();
    }
}
