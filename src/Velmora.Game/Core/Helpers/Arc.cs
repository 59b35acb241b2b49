namespace Velmora.Game;

/// <summary>The flight of a thrown thing that comes down at the height it left.</summary>
public readonly record struct Arc(Vector3 Start, Vector3 Run, float Duration, float Gravity = Arc.FullGravity)
{
    public const float FullGravity = 34.34f;

    /// <summary>
    /// The throw that covers a range along a horizontal direction when it leaves at an angle in degrees.
    /// </summary>
    public static Arc Launched(
        Vector3 start, Vector3 direction, float range, float angle, float gravity = FullGravity) =>
        new(start, direction * range, 2 * LaunchSpeed(range, angle, gravity) * Angles.Sin(angle) / gravity, gravity);

    public static float LaunchSpeed(float range, float angle, float gravity = FullGravity) =>
        MathF.Sqrt(range * gravity / Angles.Sin(2 * angle));

    public Vector3 End => Start + Run;

    public Vector3 At(float time) =>
        Start + Run * (time / Duration) + Grid.Up * (Gravity * time * (Duration - time) / 2);
}
