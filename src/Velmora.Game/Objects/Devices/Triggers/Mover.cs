namespace Velmora.Game;

/// <summary>
/// Eases its object to the poses that triggers ask for. The newest request takes over, even from another trigger:
/// two that pulled at once would hold the object between its poses for ever.
/// </summary>
public sealed class Mover : Component
{
    public const float Brisk = 0.35f;

    const float Arrived = 0.1f;
    const float ArrivedDegrees = 0.5f;

    Routine? moving;
    Routine? rotating;

    public static Mover Of(SceneObject thing) => thing.TryGet<Mover>() ?? thing.Add(new Mover());

    public void MoveObject(Vector3 desiredPosition, float smoothTime)
    {
        moving?.Stop();
        moving = Run(Journey(Slide(desiredPosition, smoothTime)));
    }

    public void RotateObject(Vector3 desiredRotation)
    {
        rotating?.Stop();
        rotating = Run(Journey(Swing(desiredRotation)));
    }

    IEnumerable<Wait> Journey(IEnumerable<Wait> steps)
    {
        yield return Wait.Frame;
        CheckForUniqueObjectMoves(moveStart: true);
        yield return Wait.For(steps);
        CheckForUniqueObjectMoves(moveStart: false);
    }

    IEnumerable<Wait> Slide(Vector3 target, float smoothTime)
    {
        var velocity = Vector3.Zero;
        while (Vector3.Distance(Owner.LocalPosition, target) > Arrived)
        {
            Owner.LocalPosition = Ease.SmoothDamp(Owner.LocalPosition, target, ref velocity, smoothTime, FrameTime);
            yield return Wait.Frame;
        }

        Owner.LocalPosition = target;
    }

    IEnumerable<Wait> Swing(Vector3 target)
    {
        var angles = Owner.LocalEuler;
        var velocity = Vector3.Zero;
        while (!HelperMethods.SameEulerAngles(angles, target, ArrivedDegrees))
        {
            Owner.LocalEuler = angles = new(
                Ease.SmoothDampAngle(angles.X, target.X, ref velocity.X, Brisk, FrameTime),
                Ease.SmoothDampAngle(angles.Y, target.Y, ref velocity.Y, Brisk, FrameTime),
                Ease.SmoothDampAngle(angles.Z, target.Z, ref velocity.Z, Brisk, FrameTime));
            yield return Wait.Frame;
        }

        Owner.LocalEuler = target;
    }

    /// <summary>A laser is dark while it moves; a mirror is not.</summary>
    void CheckForUniqueObjectMoves(bool moveStart) => Owner.TryGet<LaserController>()?.LaserMovingOrRotating(moveStart);
}
