namespace Velmora.Game;

/// <summary>Spins an ornament and lets it float up and down.</summary>
[Stored]
public sealed class RotateAmbience : GameComponent
{
    public Vector3 rotateSpeed;
    public float floatFreq;
    public float floatAmplitude;

    // Measured from the parent, so that an ornament rises and sinks with what it adorns.
    float startingHeight;
    float randomTimeOffset;

    protected override void OnStart()
    {
        randomTimeOffset = Scene.Dice.Range(0, 1);
        startingHeight = Owner.LocalPosition.Y;
    }

    protected override void OnFrame()
    {
        if (!Scene.Platform.Watched) return;
        var turn = rotateSpeed * FrameTime;
        Owner.Turn(turn.X, turn.Y, turn.Z);
        var height = startingHeight + MathF.Sin(randomTimeOffset + Seconds * floatFreq) * floatAmplitude;
        Owner.LocalPosition = Owner.LocalPosition with { Y = height };
    }
}
