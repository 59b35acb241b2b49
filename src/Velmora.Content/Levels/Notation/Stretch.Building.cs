namespace Velmora.Content;

// From a drawing to objects.
public sealed partial class Stretch
{
    internal List<Piece> Pieces { get; } = [];

    /// <summary>How many of the switch emblems are spoken for.</summary>
    internal int EmblemsUsed { get; set; }

    internal int WarpSignsUsed { get; set; }

    /// <summary>Where each flipper's marks can show on screen, and the colour that it wears.</summary>
    internal List<(Vector2[] Seen, int Hue)> FlipperMarks { get; } = [];

    internal SceneObject Finish()
    {
        if (cells.Count == 0) return Root;
        foreach (var cell in cells) Glyphs.Apply(cell);
        foreach (var cell in cells.Where(cell => cell.Carrier is not null && !cell.IsExplained)) cell.Floor();
        if (cells.Find(cell => !cell.IsExplained) is { } stray) throw stray.Mistake("is not explained by any word");
        this.BuildTowers();
        if (Ending is null) throw Mistake($"there is neither an exit '{Glyphs.Exit}' nor a finale");

        foreach (var cell in cells) cell.Assemble();
        Masonry.Build(this);
        for (var i = 0; i < finishingTouches.Count; i++) finishingTouches[i]();
        foreach (var piece in Pieces) piece.TakeFirstPose();
        Scenery.Build(this);
        return Root.With(new Lull());
    }
}
