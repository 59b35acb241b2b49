namespace Velmora.Content;

/// <summary>
/// A chapter's architecture. Every piece is made about the origin of its cell, with the floor's top at 0.5, in two
/// stones: the base tones of the floor and the highlight tones of the towers.
/// </summary>
abstract class Style
{
    /// <summary>Where columns end, well under the fog.</summary>
    public const float Bottom = -7.5f;

    /// <summary>Where a tower's walls end and its roof begins.</summary>
    public const float Eaves = 2.35f;

    /// <summary>The underside of a floor.</summary>
    public const float Soffit = 0.05f;

    static readonly Style[] ByChapter =
        [new SpireStyle(), new LanternStyle(), new SailStyle(), new TempleStyle(), new ShardStyle()];

    /// <summary>How high above its cell a tower's finial floats.</summary>
    public abstract float FinialHeight { get; }

    protected virtual int ArchSegments => 6;

    public static Style Of(int chapter) => ByChapter[chapter - 1];

    /// <summary>A tower's top, from height 0 at the eaves.</summary>
    public abstract void Roof(Stones stones);

    /// <summary>The ornament that floats and turns above a tower, about its own centre.</summary>
    public abstract void Finial(Stones stones);

    /// <summary>A column from the floor's underside down to a depth.</summary>
    public abstract void Leg(Stones stones, float bottom);

    /// <summary>How far an arch drops below the floor, from 0 at its crown to 1 at a leg.</summary>
    protected abstract float Span(float along);

    /// <summary>A small monument that stands on a pedestal beside the way.</summary>
    public abstract void Ornament(Stones stones, int variant);

    /// <summary>The half of an arch that springs from a leg at the origin and reaches so far along x.</summary>
    public void HalfArch(Sculptor stone, float reach)
    {
        var half = new Vector3(0, 0, 0.15f);
        for (var i = 0; reach > 0 && i < ArchSegments; i++)
        {
            var (inner, outer) = (Edge(i), Edge(i + 1));
            foreach (var face in new[] { stone, stone.Scaled(1, 1, -1) })
                face.Shaded(0.94f).Face(
                    inner with { Y = Soffit } - half, outer with { Y = Soffit } - half, outer - half, inner - half);
            stone.Face(inner - half, outer - half, outer + half, inner + half);
        }

        Vector3 Edge(int i) => new(reach * i / ArchSegments, -0.12f - Span(1 - (float)i / ArchSegments), 0);
    }

    /// <summary>A shaft with ledges, as towers and far buildings stand on.</summary>
    public static void Shaft(Stones stones, float width, float top, float bottom)
    {
        stones.Highlight.Pillar((width, bottom), (width, top));
        stones.Base.Pillar(
            (width, top - 0.3f), (width + 0.16f, top - 0.2f), (width + 0.16f, top - 0.08f), (width, top - 0.08f));
        for (var y = top - 1.7f; y > bottom + 1.5f; y -= 1.9f)
            stones.Highlight.Shaded(0.45f).Around(4, side => Arch(side.At(0, y, width / 2), width * 0.22f, 0.8f));
    }

    /// <summary>A round-topped opening lying on a wall that faces +z.</summary>
    public static void Arch(Sculptor wall, float width, float height, float depth = 0.03f)
    {
        var radius = width / 2;
        var curve = Enumerable.Range(0, 9)
            .Select(i => (radius * Angles.Cos(i * 22.5f), height - radius + radius * Angles.Sin(i * 22.5f)));
        wall.Extrude(depth, [(-radius, 0), (radius, 0), .. curve]);
    }
}
