namespace Velmora.Engine;

/// <summary>The backdrop of the world, in its material's tint. Things fade into it between two heights.</summary>
[Stored]
public sealed class Fog : Component
{
    public Material Material = null!;
    public float Surface = -0.4f;
    public float Floor = -6.5f;
}
