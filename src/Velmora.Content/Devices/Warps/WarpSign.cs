namespace Velmora.Content;

/// <summary>
/// The colour and emblem that the two ends of a warp share. The colours are none that a bexil can take.
/// </summary>
public sealed class WarpSign
{
    const float Relief = 0.012f;

    WarpSign(Color color, Action<Sculptor> emblem)
    {
        Color = color;
        Emblem = Sculptor.Mesh(emblem);
        Ink = Paint.Flat(color.Times(1.15f));
        Shine = Paint.Flat(color.Times(1.3f), Blend.Alpha);
    }

    /// <summary>Star, bars, cross, clover and moon.</summary>
    public static IReadOnlyList<WarpSign> All { get; } =
    [
        new(new(1, 0.25f, 0.75f), s => s.Around(4, ray => ray.Turned(0, 45, 0)
            .Inlay(Relief, (0, 0), (-0.075f, 0.075f), (0, 0.27f), (0.075f, 0.075f)))),
        new(new(0.25f, 0.6f, 1), s => s.Around(2, bar => bar.At(0, 0, 0.11f).Box(0.4f, 2 * Relief, 0.11f))),
        new(new(1, 0.48f, 0.08f), s => s.Box(0.44f, 2 * Relief, 0.11f).Box(0.11f, 2 * Relief, 0.44f)),
        new(new(0.6f, 0.88f, 0.1f), s => s.Around(3, leaf => leaf
            .At(0, 0, 0.135f).Lathe(8, (0.09f, 0), (0.09f, Relief)))),
        new(new(0.85f, 0.85f, 0.92f), s => s.Lathe(12, (0.17f, 0), (0.17f, Relief))),
    ];

    public Color Color { get; }
    public Mesh Emblem { get; }
    public Material Ink { get; }
    public Material Shine { get; }
}
