namespace Velmora.Engine;

/// <summary>What is done to the picture of the world while this component is live. Each effect may be absent.</summary>
public sealed class PostProcessVolume : Component
{
    public Vignette? Vignette { get; init; }
    public Bloom? Bloom { get; init; }
    public ColorLookup? ColorLookup { get; init; }
}

public sealed class Vignette
{
    public Color Color { get; set; }
    public float Intensity { get; set; }
    public float Smoothness { get; set; }
}

/// <summary>A halo around whatever is brighter than white.</summary>
public sealed class Bloom
{
    public bool Active { get; set; }
    public float Intensity { get; set; }
}

public sealed class ColorLookup
{
    public ColorTable? Table { get; set; }
    public float Contribution { get; set; }
}

/// <summary>A colour grade over red, green and blue in [0, 1]; the renderer samples it into a table.</summary>
public delegate Vector3 ColorTable(Vector3 color);
