namespace Velmora.Game;

/// <summary>
/// Spins the small cubes that float under a floor in place of a leg. The name says how fast; a cube may be missing.
/// </summary>
public sealed class SupportLegController : Component
{
    static readonly (string Mark, float[] Speeds)[] Kinds = [("00", [-20, 40]), ("01", [-25]), ("02", [20, -43])];

    float[] cubeSpeeds = [];

    protected override void OnStart()
    {
        var speeds = Array.Find(Kinds, kind => Owner.Name.Contains(kind.Mark, StringComparison.Ordinal)).Speeds ?? [];
        cubeSpeeds = speeds[..Math.Min(speeds.Length, Owner.Children.Count)];
        foreach (var cube in Owner.Children.Take(cubeSpeeds.Length))
            cube.Euler = cube.Euler with { Y = Scene.Dice.Range(-180, 180) };
    }

    protected override void OnFrame()
    {
        if (!Scene.Platform.Watched) return;
        for (var i = 0; i < cubeSpeeds.Length; i++) Owner.Children[i].Turn(0, cubeSpeeds[i] * FrameTime, 0);
    }
}
