namespace Velmora.Content;

/// <summary>The shapes of thin ice, water, sliding floor and cubes. Tiles have their top at 0.5.</summary>
static class IceMeshes
{
    static readonly Color Pane = new(0.74f, 0.92f, 1);
    static readonly Color Hairline = new(0.42f, 0.66f, 0.9f);

    // Where the breaks meet the edge of a tile, clockwise. Each shard spans three of these points.
    static readonly (float X, float Z)[] Edge =
    [
        (-0.5f, 0.16f), (-0.5f, 0.5f), (-0.08f, 0.5f), (0.1f, 0.5f), (0.3f, 0.5f), (0.5f, 0.5f), (0.5f, 0.04f),
        (0.5f, -0.5f), (0.2f, -0.5f), (0, -0.5f), (-0.26f, -0.5f), (-0.5f, -0.5f),
    ];

    /// <summary>A thin pane with a frosted rim, a flaw in the middle and icicles below.</summary>
    public static readonly Mesh WholeIce = Sculptor.Mesh(s =>
    {
        s.Pillar((0.8f, 0.2f), (0.96f, 0.3f), (0.96f, 0.47f), (0.91f, 0.5f));
        s.Tinted(Pane).At(0, 0.5f, 0).Box(0.76f, 0.008f, 0.76f);
        s.Tinted(Hairline).At(0, 0.504f, 0).Turned(0, 20, 0)
            .Around(3, flaw => flaw.Inlay(0.004f, (-0.028f, 0), (0, 0.22f), (0.028f, 0)));
        Icicles(s);
    });

    /// <summary>The same pane in six sagging shards over dark gaps.</summary>
    public static readonly Mesh CrackedIce = Sculptor.Mesh(s =>
    {
        s.Tinted(new(0.07f, 0.08f, 0.25f)).Pillar((0.7f, 0.2f), (0.88f, 0.3f), (0.88f, 0.42f));
        for (var i = 0; i < Edge.Length; i += 2)
        {
            var (a, b, c) = (Edge[i], Edge[i + 1], Edge[(i + 2) % Edge.Length]);
            var outward = new Vector3(a.X + b.X + c.X, 0, a.Z + b.Z + c.Z).Unit();
            s.Tinted(Color.Lerp(Pane, Hairline, 0.15f + i % 3 * 0.22f)).At(outward * 0.105f).At(0, 0.4f, 0)
                .Turned(-outward.Z * 7, 0, outward.X * 7).Scaled(0.78f, 1, 0.78f).Inlay(0.06f, (0, 0), a, b, c);
        }

        Icicles(s);
    });

    /// <summary>It fills its cell, so that neighbours join into one pool, and lies lower than any floor.</summary>
    public static readonly Mesh Water = Sculptor.Mesh(s =>
    {
        s.Tinted(new(0.13f, 0.42f, 0.88f)).At(0, 0.16f, 0).Box(1, 0.4f, 1);
        s.Tinted(new(0.17f, 0.5f, 0.95f)).At(0, 0.36f, 0).Box(0.92f, 0.006f, 0.92f);
        var crest = s.Tinted(new(0.68f, 0.9f, 1)).At(0, 0.365f, 0).Turned(0, -45, 0);
        Wave(crest.At(-0.06f, 0, 0.17f));
        Wave(crest.At(0.06f, 0, -0.17f));
    });

    /// <summary>A polished plate let into a floor tile, with two gleams across it.</summary>
    public static readonly Mesh Glaze = Sculptor.Mesh(s =>
    {
        s.Tinted(new(0.2f, 0.72f, 0.7f)).At(0, 0.5f, 0).Box(0.88f, 0.012f, 0.88f);
        var gleam = s.Tinted(new(0.62f, 0.96f, 0.9f)).At(0, 0.506f, 0);
        gleam.At(-0.14f, 0, 0.06f).Box(0.1f, 0.004f, 0.56f);
        gleam.At(0.04f, 0, -0.06f).Box(0.045f, 0.004f, 0.56f);
    });

    /// <summary>Corner marks in the air, where a cube can leave a ledge.</summary>
    public static readonly Mesh DropMarks = Sculptor.Mesh(s => s.Tinted(new(0.2f, 0.72f, 0.7f)).Around(4, corner =>
    {
        corner.At(0.31f, 0.47f, 0.42f).Box(0.3f, 0.06f, 0.08f);
        corner.At(0.42f, 0.47f, 0.27f).Box(0.08f, 0.06f, 0.22f);
    }));

    /// <summary>Clear faces between frosted edges, centred on the origin.</summary>
    public static readonly Mesh CubeShell = Sculptor.Mesh(s =>
    {
        const float half = 0.45f, edge = 0.07f, inset = half - edge / 2;
        s.Tinted(new(0.72f, 0.92f, 1, 0.72f)).Box(0.88f, 0.96f, 0.88f);
        s.Around(4, side =>
        {
            side.At(inset, 0, inset).Box(edge, 0.98f, edge);
            side.At(0, 0.455f, inset).Box(2 * (half - edge), edge, edge);
            side.At(0, -0.455f, inset).Box(2 * (half - edge), edge, edge);
            var pane = side.Tinted(new(1, 1, 1, 0.8f)).At(0, 0, 0.445f);
            pane.Extrude(0.004f, (-0.3f, 0), (-0.3f, 0.14f), (-0.1f, 0.34f), (0.04f, 0.34f));
            pane.Extrude(0.004f, (-0.24f, -0.14f), (-0.24f, -0.08f), (0.12f, 0.28f), (0.18f, 0.28f));
        });
    });

    public static readonly Mesh CubeHeart = Sculptor.Mesh(s => s.Box(0.86f, 0.94f, 0.86f));

    public static readonly Mesh Spike = Sculptor.Mesh(s => s.Shell(4, (0, -0.1f), (0.16f, 0.15f), (0, 1)));

    static void Icicles(Sculptor s)
    {
        ReadOnlySpan<(float X, float Z, float Length)> icicles =
            [(-0.26f, -0.34f, 0.42f), (0.04f, -0.35f, 0.26f), (0.33f, -0.33f, 0.6f), (0.35f, 0, 0.3f), (0.34f, 0.26f, 0.46f)];
        foreach (var (x, z, length) in icicles) s.At(x, 0.28f, z).Shell(4, (0, -length), (0.1f, 0));
    }

    static void Wave(Sculptor s)
    {
        const int pieces = 10;
        for (var i = 0; i < pieces; i++)
        {
            var (from, to) = (Crest(i), Crest(i + 1));
            s.Face(from, from + Vector3.UnitZ * 0.07f, to + Vector3.UnitZ * 0.07f, to);
        }

        static Vector3 Crest(int i) => new(0.06f * i - 0.3f, 0, 0.05f * Angles.Sin(54 * i) - 0.035f);
    }
}
