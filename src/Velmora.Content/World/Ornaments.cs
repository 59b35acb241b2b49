namespace Velmora.Content;

/// <summary>The small monuments that a map's '^' stands for. They are not floor, and beams pass them.</summary>
static class Ornaments
{
    public static SceneObject Build(Cell cell)
    {
        if (cell.Toward(West + North) is { Letter: not Glyphs.Ornament } hidden)
            throw hidden.Mistake("is hidden behind an ornament");
        var ornament = new SceneObject("Ornament");
        var style = Style.Of(cell.Stretch.Row.Chapter);
        var variant = (int)MathF.Abs(cell.Position.X + cell.Position.Z * 3) / 2;
        var model = Stones.Build(stones =>
        {
            Masonry.Pedestal(stones, cell);
            style.Ornament(stones, variant);
        }).AddTo(ornament, "Model", cell.Stretch.Palette);
        foreach (var part in model.GetAllBelow<Drawable>()) part.Haze = Supports.Haze;
        return ornament;
    }
}
