namespace Velmora.Engine;

/// <summary>The scene's clock. It moves only when the host hands in a frame.</summary>
public sealed class GameTime
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A stall is played as a slow frame of this length, not as a jump.</summary>
    public const float LongestFrame = 0.1f;

    double physicsDebt;

    public float Scale { get; set; } = 1;
    public float FrameTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>Seconds since the game started.</summary>
    public double Now { get; private set; }

    internal void Advance(float seconds)
    {
        FrameTime = MathF.Min(seconds, LongestFrame) * Scale;
        Now += FrameTime;
        physicsDebt += FrameTime;
        FrameCount++;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsDebt < PhysicsStep) return false;
        physicsDebt -= PhysicsStep;
        return true;
    }
}
