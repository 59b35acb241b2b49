namespace Velmora.Game;

/// <summary>One tile of a blade's track, through which the floor shows faintly.</summary>
public sealed class BladeTrackController : Component
{
    const float Alpha = 0.9f;

    protected override void OnStart()
    {
        foreach (var renderer in Owner.Child("Meshes").GetAllBelow<MeshRenderer>())
            renderer.Material.Tint = renderer.Material.Tint with { A = Alpha };
    }
}
