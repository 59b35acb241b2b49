namespace Velmora.Content;

/// <summary>The shared materials of one running game, which every checkpoint recolours.</summary>
public sealed class Palette
{
    /// <summary>Floors and legs.</summary>
    public Material Base { get; } = Blank("Base");

    /// <summary>Towers and fittings.</summary>
    public Material Highlight { get; } = Blank("Highlight");

    /// <summary>The two stones again, for the finials of towers.</summary>
    public Material BaseWithFlashing { get; } = Blank("BaseWithFlashing");

    public Material HighlightWithFlashing { get; } = Blank("HighlightWithFlashing");

    /// <summary>Whatever moves: yellow, blue, red, purple and green, each mixed with the base tones.</summary>
    public IReadOnlyList<Material> Interactive { get; } =
        [.. Enumerable.Range(0, 5).Select(k => Blank($"Interactive{k}"))];

    public Material Fog { get; } = Paint.Flat(Color.Black);

    public IEnumerable<Material> Recolored =>
        [Base, BaseWithFlashing, Highlight, HighlightWithFlashing, .. Interactive];

    static Material Blank(string name) => Paint.Tones(Color.White, Color.White, Color.White, name: name);
}
