namespace Velmora.Engine;

/// <summary>A halo around whatever is brighter than white.</summary>
public sealed class Bloom
{
    public bool Active { get; set; }
    public float Intensity { get; set; }
}
