namespace Velmora.Engine;

/// <summary>One path of a <see cref="Picture"/>, given as SVG path data.</summary>
public sealed record PictureShape(string Path, Color Color)
{
    /// <summary>Zero fills the path.</summary>
    public float LineWidth { get; init; }

    /// <summary>Takes the place of the colour.</summary>
    public Wash? Wash { get; init; }
}
