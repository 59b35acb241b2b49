namespace Velmora.Engine;

/// <summary>A colour in which 1 is full; anything brighter blooms.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);

    public static Color operator *(Color color, float k) => new(color.R * k, color.G * k, color.B * k, color.A * k);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float u) =>
        new(Ease.Lerp(a.R, b.R, u), Ease.Lerp(a.G, b.G, u), Ease.Lerp(a.B, b.B, u), Ease.Lerp(a.A, b.A, u));

    /// <summary>Brighter or darker, and as opaque as before.</summary>
    public Color Times(float k) => new(R * k, G * k, B * k, A);
}
