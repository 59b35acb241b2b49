namespace Velmora.Engine;

/// <summary>A vector drawing. Its origin is at its centre and y runs down, as in SVG.</summary>
public sealed class Picture(Vector2 size, params IEnumerable<PictureShape> shapes)
{
    public Vector2 Size { get; } = size;

    /// <summary>From back to front.</summary>
    public IReadOnlyList<PictureShape> Shapes { get; } = [.. shapes];

    /// <summary>SVG path data outside of which nothing shows.</summary>
    public string? Outline { get; init; }
}
