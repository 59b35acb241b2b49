namespace Velmora.Game;

/// <summary>Turns the bexil logo slowly clockwise.</summary>
public sealed class BexilLogoSpin : Component
{
    const float DegreesPerSecond = -10;

    protected override void OnFrame() => Owner.Turn(0, 0, DegreesPerSecond * FrameTime);
}
