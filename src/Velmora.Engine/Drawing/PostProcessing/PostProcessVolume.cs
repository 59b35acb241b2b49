namespace Velmora.Engine;

/// <summary>What is done to the picture of the world while this component is live. Each effect may be absent.</summary>
public sealed class PostProcessVolume : Component
{
    public Vignette? Vignette { get; init; }
    public Bloom? Bloom { get; init; }
    public ColorLookup? ColorLookup { get; init; }
}
