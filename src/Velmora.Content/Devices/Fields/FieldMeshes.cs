namespace Velmora.Content;

/// <summary>The shapes of a force field: a round-topped gateway that faces along z.</summary>
static class FieldMeshes
{
    public const float Middle = 1.2f;

    const float Floor = Grid.TileTop;
    const float Radius = 0.5f;
    const float Spring = 1.45f;
    const int ArcPieces = 8;
    const float FootprintHalf = 0.43f;
    const float FootprintRim = 0.08f;
    const float FootprintLine = 0.035f;

    /// <summary>Dark, so that even grey light has an outline on every floor.</summary>
    public static readonly Mesh Frame = Sculptor.Mesh(s =>
    {
        var iron = s.Tinted(Emblem.Ink);
        Band(iron, Radius, Radius + 0.08f, 0.08f);
        iron.Mirrored(side => side.At(Radius + 0.02f, Floor + 0.06f, 0).Box(0.16f, 0.12f, 0.22f));
        iron.At(0, Floor, 0).Box(2 * Radius, 0.02f, 0.4f);
    });

    /// <summary>The solid parts in the field's colour: a threshold, the frame's lining and a keystone.</summary>
    public static readonly Mesh Lining = Sculptor.Mesh(s =>
    {
        s.At(0, Floor, 0).Box(2 * Radius, 0.04f, 0.28f);
        Band(s, Radius - 0.06f, Radius + 0.02f, 0.11f);
        s.At(0, Spring + Radius + 0.1f, 0).Turned(0, 45, 0).Gem(4, 0.15f, 0.4f);
    });

    /// <summary>Clearer in the middle than at the rim, as a bubble is.</summary>
    public static readonly Mesh Pane = Sculptor.Mesh(s =>
    {
        var rim = Outline(Radius);
        var heart = new Vector3(0, Middle, 0);
        s.Tinted(Color.White with { A = 0.4f }).Face(rim);
        for (var i = 0; i < rim.Length; i++) s.Veil(rim[i], rim[(i + 1) % rim.Length], heart, heart);
    });

    /// <summary>
    /// The field's own tile, washed and edged in its colour, with a dark line round it for pale floors, so that the tall
    /// gateway is not taken to stand on the tile behind it.
    /// </summary>
    public static readonly Mesh Footprint = Sculptor.Mesh(s =>
    {
        s.Tinted(Color.White with { A = 0.55f }).At(0, Floor + 0.005f, 0).Decal(2 * FootprintHalf);
        foreach (var side in Grid.Directions)
        {
            var edge = s.Turned(0, Grid.YawOf(side), 0);
            edge.At(0, Floor + 0.007f, FootprintHalf - FootprintRim / 2).Scaled(2 * FootprintHalf, 1, FootprintRim).Decal(1);
            edge.Tinted(Emblem.Ink).At(0, Floor + 0.007f, FootprintHalf + FootprintLine / 2)
                .Scaled(2 * (FootprintHalf + FootprintLine), 1, FootprintLine).Decal(1);
        }
    });

    /// <summary>The ring that pulses in the pane: the outline of the ball that may pass.</summary>
    public static readonly Mesh Ripple = Sculptor.Mesh(s => s.Turned(-90, 0, 0).Shell(14, (0.41f, 0), (0.33f, 0)));

    static void Band(Sculptor s, float innerRadius, float outerRadius, float depth)
    {
        var (inner, outer) = (Outline(innerRadius), Outline(outerRadius));
        var half = Vector3.UnitZ * depth / 2;
        for (var i = 1; i < inner.Length; i++)
        {
            var (a, b, c, d) = (inner[i - 1], outer[i - 1], outer[i], inner[i]);
            s.Face(a - half, b - half, c - half, d - half).Face(d + half, c + half, b + half, a + half);
            s.Face(b - half, b + half, c + half, c - half).Face(d - half, d + half, a + half, a - half);
        }
    }

    /// <summary>Up the left post, over the top and down the right.</summary>
    static Vector3[] Outline(float radius) =>
    [
        new(-radius, Floor, 0),
        .. Enumerable.Range(0, ArcPieces + 1).Select(i => 180f * i / ArcPieces)
            .Select(degrees => new Vector3(-radius * Angles.Cos(degrees), Spring + radius * Angles.Sin(degrees), 0)),
        new(radius, Floor, 0),
    ];
}
