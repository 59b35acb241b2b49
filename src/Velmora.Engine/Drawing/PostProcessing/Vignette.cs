namespace Velmora.Engine;

/// <summary>Tints the picture towards its corners.</summary>
public sealed class Vignette
{
    public Color Color { get; set; }
    public float Intensity { get; set; }
    public float Smoothness { get; set; }
}
