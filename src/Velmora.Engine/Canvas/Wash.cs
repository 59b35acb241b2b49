namespace Velmora.Engine;

/// <summary>Evenly spaced colours that blend from one point of a picture to another.</summary>
public sealed record Wash(Vector2 From, Vector2 To, params Color[] Colors)
{
    /// <summary>The colours spread in circles around <see cref="From"/>.</summary>
    public bool Radial { get; init; }
}
