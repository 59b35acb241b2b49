namespace Velmora.Content;

/// <summary>
/// Builds the stone of a stretch by rule: one building for all that stands still, and one for each platform.
/// </summary>
static class Masonry
{
    const float Top = Grid.TileTop;
    const float Lip = 0.36f;

    static readonly Color LowestTone = new(0.8f, 0.82f, 0.9f);

    public static void Build(Stretch s)
    {
        var heights = s.Cells.Where(cell => cell.IsFloor).Select(cell => cell.Position.Y).Distinct().ToList();
        foreach (var group in s.Cells.GroupBy(cell => cell.Carrier))
        {
            var platform = group.Key;
            var cells = group.ToList();
            var parent = platform?.Object ?? s.Root;
            var origin = parent.Position;
            var building = Stones.Build(stones =>
            {
                foreach (var cell in cells.Where(cell => cell.Letter != Glyphs.Ornament))
                {
                    var tone = ToneOf(cell, heights);
                    Dress(stones.At(cell.Position - origin).Each(stone => stone.Tinted(tone)), cell);
                }
            }).AddTo(parent, "Masonry", s.Palette);
            if (platform?.Emblem is { } emblem) building.With(new MaterialChanger { materialNum = emblem.MaterialNum });
        }

        new Supports(s, Style.Of(s.Row.Chapter)).Build();
        Markings.Build(s);
        Supports.AddFloatingCubes(s);
    }

    /// <summary>Lower terraces lie in the shade of higher ones, except where heights are meant to deceive.</summary>
    static Color ToneOf(Cell cell, List<float> heights)
    {
        if (cell.Carrier is not null || cell.Stretch.Row.CameraSetup == "Illusion") return Color.White;
        var above = heights.Count(height => height > MathF.Max(cell.Position.Y, 0));
        return Color.Lerp(Color.White, LowestTone, above / MathF.Max(heights.Count - 1, 1.5f));
    }

    static void Dress(Stones stones, Cell cell)
    {
        if (cell.IsGirder) Girder(stones.Base, cell);
        else if (cell.HasSlab) Slab(stones.Base, cell);
        else if (cell.HasPedestal) Pedestal(stones, cell);

        // Nothing holds a platform up; it has a keel instead.
        if (cell is { HasSlab: true, Carrier: not null, IsGirder: false })
            stones.Base.Pillar((0, -0.6f), (0.6f, Style.Soffit));
    }

    /// <summary>A faint chequer, so that long runs of floor can be counted at a glance.</summary>
    static void Pave(Sculptor stone, Cell cell) =>
        stone.Shaded((cell.Position.X + cell.Position.Z) % 2 == 0 ? 1 : 0.955f).At(0, Top, 0).Decal(1);

    static void Girder(Sculptor stone, Cell cell)
    {
        Pave(stone, cell);
        foreach (var side in Grid.Directions.Where(side => side != cell.SeemsToGoOn))
            stone.Turned(0, Grid.YawOf(side), 0).At(0, 0, 0.5f)
                .Face(new(-0.5f, -Top, 0), new(0.5f, -Top, 0), new(0.5f, Top, 0), new(-0.5f, Top, 0));
    }

    static void Slab(Sculptor stone, Cell cell)
    {
        Pave(stone, cell);
        foreach (var side in Grid.Directions)
        {
            if (cell.Toward(side) is { HasSlab: true } next && next.Carrier == cell.Carrier) continue;
            if (side == cell.SeemsToGoOn) continue;
            var edge = stone.Turned(0, Grid.YawOf(side), 0).At(0, 0, 0.5f);
            edge.Face(new(-0.5f, Lip, 0), new(0.5f, Lip, 0), new(0.5f, Top, 0), new(-0.5f, Top, 0));
            edge.Shaded(0.84f)
                .Face(new(-0.5f, Style.Soffit, 0), new(0.5f, Style.Soffit, 0), new(0.5f, Lip, 0), new(-0.5f, Lip, 0));
        }
    }

    /// <summary>Narrow, and in the other stone, so that nobody takes it for floor.</summary>
    public static void Pedestal(Stones stones, Cell cell)
    {
        var floats = cell.Carrier is not null || !Supports.HasRoomBelow(cell);
        (float, float)[] foot = floats ? [(0, -0.9f)] : [(0.4f, Style.Bottom - cell.Position.Y)];
        stones.Highlight.Pillar([.. foot, (0.4f, -0.1f), (0.72f, 0.28f), (0.72f, 0.4f)]);
        stones.Base.Pillar((0.62f, 0.4f), (0.62f, Top));
    }
}
