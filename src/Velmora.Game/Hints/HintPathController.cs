/*
 * Moves one marker between tiles without showing it slide: a new place waits in targetPos until
 * the opacity has reached 0, and only then does the marker jump. HintMoveManager gives its orders
 * through SetPosition and HidePath, and OnFrame carries them out, one fade at a time. A marker
 * that is to be shown fades in once it has arrived, the bexil is near and its delay has run out.
 */
namespace Velmora.Game;

/// <summary>One hint marker. It moves only while it is invisible, and lights up when the bexil comes near.</summary>
public sealed class HintPathController : GameComponent
{
    const float FadePerSecond = 6;
    const float FullFrom = 0.3f;
    const float FullUntil = 0.65f;

    public bool showPath;
    /// <summary>
    /// HintMoveManager.MayEnter pairs this with the marker's actual position, so a place still
    /// waiting in targetPos opens no tile until the jump.
    /// </summary>
    public bool walkablePath;

    ParticleEmitter ps = null!;
    SceneObject shadowContainer = null!;
    Routine? fade;
    Vector3? targetPos;
    float distanceToShowPath;
    float particleOpacity;
    float turnOnDelay;

    bool BexilIsNear => Vector3.Distance(Grid.RestingPoint(Owner), Bexil.Owner.Position) < distanceToShowPath;

    protected override void OnCreate()
    {
        ps = Owner.GetBelow<ParticleEmitter>()!;
        shadowContainer = Owner.Child("SpotShadowContainer");
    }

    protected override void OnStart()
    {
        distanceToShowPath = Hints.numOfMovesToShow + 0.5f;
        if (Hints is { currentChapter: 2 or 4, currentLevelState: "Light" }) ps.StartColor = Color.White;
        // This clears both flags, so a SetPosition made before the start would lose them;
        // HintMoveManager waits a frame between adding the markers and placing them.
        HidePath();
        ps.Play();
    }

    protected override void OnFrame()
    {
        if (fade is { IsRunning: true }) return;
        if (targetPos is not null || !showPath)
        {
            if (particleOpacity != 0) fade = Run(FadeTo(0));
            else JumpToTarget();
        }
        else if (particleOpacity != 1 && BexilIsNear)
        {
            // The delay runs down only while the bexil is near, so markers light in turn: the
            // fourth in line waits 3 * 0.125 = 0.375 seconds.
            turnOnDelay -= FrameTime;
            if (turnOnDelay < 0) fade = Run(FadeTo(1));
        }
    }

    public void SetPosition(Vector3 desiredPosition, bool showPathInstance, float delay, bool walkable)
    {
        walkablePath = walkable;
        showPath = showPathInstance;
        turnOnDelay = delay;
        if (!Grid.Same(Owner.Position, desiredPosition)) targetPos = desiredPosition;
    }

    public void HidePath()
    {
        showPath = false;
        walkablePath = false;
        SetOpacity(0);
    }

    void JumpToTarget()
    {
        if (targetPos is { } place) Owner.Position = place;
        targetPos = null;
    }

    IEnumerable<Wait> FadeTo(float target)
    {
        while (particleOpacity != target)
        {
            SetOpacity(Ease.MoveToward(particleOpacity, target, FadePerSecond * FrameTime));
            yield return Wait.Frame;
        }
    }

    void SetOpacity(float opacity)
    {
        particleOpacity = opacity;
        ps.ColorOverLifetime = Gradient.Fade(FullFrom, FullUntil, opacity);
        shadowContainer.LocalScale = new(opacity, 1, opacity);
    }
}
