namespace Velmora.Desktop;

/// <summary>A corner as the graphics card gets it: already placed and coloured.</summary>
struct ScreenVertex
{
    /// <summary>Clip space in x, y and z; in w the depth in the fog, 0 at its surface and 1 at its floor.</summary>
    public Vector4 Place;

    public Vector4 Color;

    /// <summary>The sprite's u and v, its kind, and how far the surface covers what is behind it.</summary>
    public Vector4 Shape;
}
