namespace Velmora.Content;

/// <summary>The shapes of thin ice, water, sliding floor and cubes. Tiles have their top at 0.5.</summary>
static class IceMeshes
{
    static readonly Color Pane = new(0.66f, 0.87f, 1);
    static readonly Color Hairline = new(0.33f, 0.56f, 0.88f);

    // Where the breaks meet the edge of a tile, clockwise. Each shard spans three of these points.
    static readonly (float X, float Z)[] Edge =
    [
        (-0.5f, 0.16f), (-0.5f, 0.5f), (-0.08f, 0.5f), (0.1f, 0.5f), (0.3f, 0.5f), (0.5f, 0.5f), (0.5f, 0.04f),
        (0.5f, -0.5f), (0.2f, -0.5f), (0, -0.5f), (-0.26f, -0.5f), (-0.5f, -0.5f),
    ];

    /// <summary>A thin pane with a frosted rim, a flaw in the middle and icicles below.</summary>
    public static readonly Mesh WholeIce = Sculptor.Mesh(s =>
    {
        s.Pillar((0.8f, 0.2f), (0.97f, 0.3f), (0.97f, 0.494f));

        // The dark border is all that parts the pane from the pale fog of the ice chapter.
        s.Tinted(Hairline).At(0, 0.497f, 0).Decal(0.97f);
        s.At(0, 0.5f, 0).Decal(0.86f);
        s.Tinted(Pane).At(0, 0.503f, 0).Decal(0.72f);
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
        s.Tinted(new(0.16f, 0.42f, 0.8f)).At(0, 0.16f, 0).Box(1, 0.4f, 1);
        s.Tinted(new(0.2f, 0.5f, 0.87f)).At(0, 0.363f, 0).Decal(0.92f);
    });

    public static readonly Mesh Ripple = Sculptor.Mesh(s => Wave(s.Tinted(new(0.68f, 0.9f, 1))));

    /// <summary>A polished plate let into a floor tile, with two gleams across it.</summary>
    public static readonly Mesh Glaze = Sculptor.Mesh(s =>
    {
        s.Tinted(new(0.14f, 0.62f, 0.64f)).At(0, 0.504f, 0).Decal(0.9f);
        s.Tinted(new(0.36f, 0.84f, 0.8f)).At(0, 0.507f, 0).Decal(0.78f);
        var gleam = s.Tinted(new(0.78f, 1, 0.96f)).At(0, 0.51f, 0);
        gleam.Face(new(-0.39f, 0, -0.12f), new(-0.39f, 0, 0.08f), new(-0.08f, 0, 0.39f), new(0.12f, 0, 0.39f));
        gleam.Face(new(-0.39f, 0, -0.3f), new(-0.39f, 0, -0.23f), new(0.23f, 0, 0.39f), new(0.3f, 0, 0.39f));
    });

    /// <summary>Corner marks in the air, where a cube can leave a ledge.</summary>
    public static readonly Mesh DropMarks = Sculptor.Mesh(s => s.Tinted(new(0.14f, 0.62f, 0.64f)).Around(4, corner =>
    {
        corner.At(0.31f, 0.47f, 0.42f).Box(0.3f, 0.06f, 0.08f);
        corner.At(0.42f, 0.47f, 0.27f).Box(0.08f, 0.06f, 0.22f);
    }));

    /// <summary>Clear faces between frosted bevels, centred on the origin.</summary>
    public static readonly Mesh CubeShell = Sculptor.Mesh(s =>
    {
        var block = s.Scaled(0.92f, 1, 0.92f);
        block.Around(4, CubeFace);
        CubeFace(block.Turned(-90, 0, 0).Turned(0, 0, 90));
    });

    public static readonly Mesh CubeHeart = Sculptor.Mesh(s => s.Box(0.88f, 0.96f, 0.88f));

    public static readonly Mesh Spike = Sculptor.Mesh(s => s.Shell(4, (0, -0.1f), (0.16f, 0.15f), (0, 1)));

    static void CubeFace(Sculptor s)
    {
        const float pane = 0.41f, rim = 0.485f;
        s.Tinted(new(0.62f, 0.88f, 1, 0.8f))
            .Face(new(pane, -pane, 0.5f), new(pane, pane, 0.5f), new(-pane, pane, 0.5f), new(-pane, -pane, 0.5f));
        for (var side = 0; side < 4; side++)
            s.Turned(0, 0, 90 * side)
                .Face(new(pane, pane, 0.5f), new(rim, rim, rim), new(-rim, rim, rim), new(-pane, pane, 0.5f));
        var gleam = s.Tinted(new(1, 1, 1, 0.85f)).At(0, 0, 0.503f);
        gleam.Face(new(0.33f, 0, 0), new(0.33f, 0.17f, 0), new(0.17f, 0.33f, 0), new(0, 0.33f, 0));
        gleam.Face(new(0.33f, -0.17f, 0), new(0.33f, -0.1f, 0), new(-0.1f, 0.33f, 0), new(-0.17f, 0.33f, 0));
    }

    static void Icicles(Sculptor s)
    {
        ReadOnlySpan<(float X, float Z, float Length)> icicles =
        [
            (-0.26f, -0.34f, 0.42f), (0.04f, -0.35f, 0.26f), (0.33f, -0.33f, 0.6f), (0.35f, 0, 0.3f),
            (0.34f, 0.26f, 0.46f),
        ];
        foreach (var (x, z, length) in icicles) s.At(x, 0.28f, z).Shell(4, (0, -length), (0.1f, 0));
    }

    static void Wave(Sculptor s)
    {
        const int pieces = 4;
        for (var i = 0; i < pieces; i++)
        {
            var (from, to) = (Crest(i), Crest(i + 1));
            s.Face(from, from + Vector3.UnitZ * 0.07f, to + Vector3.UnitZ * 0.07f, to);
        }

        static Vector3 Crest(int i) => new(0.15f * i - 0.3f, 0, i % 2 * 0.08f - 0.07f);
    }
}
