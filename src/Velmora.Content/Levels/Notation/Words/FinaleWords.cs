namespace Velmora.Content;

/// <summary>The word that ends a chapter.</summary>
public static class FinaleWords
{
    /// <summary>
    /// The chapter's dais, in place of an exit. It takes up the eight cells around it, but for the way in. It hushes
    /// the line that is showing, unless it is given one of its own.
    /// </summary>
    public static Switch Finale(this Stretch s, char letter)
    {
        var cell = s.One(letter);
        var chapter = s.Row.Chapter;
        if (s.Row != LevelTables.RowsOf(chapter, GameConstants.levelsPerChapter[chapter - 1]).Last())
            throw cell.Mistake("is a finale, which only the last stretch of a chapter may have");

        var dais = cell.Lay(Dais.Build(chapter, cell.Position.Y), onSlab: false).Object;
        var cue = s.Cue(letter).Starts($"SpecialChapter{chapter}End", cell, Script(chapter));
        s.Ending = cell;
        s.Finally(() =>
        {
            CheckRoom(cell);
            Connect(s, dais, cue.Trigger);
        });
        return cue.Hushes();
    }

    static Component Script(int chapter) => chapter switch
    {
        1 => new Ch1SpecialTriggers { logoText = CanvasRig.LogoText() },
        2 => new Ch2SpecialTriggers(),
        3 => new Ch3SpecialTriggers(),
        4 => new Ch4SpecialTriggers(),
        _ => new Ch5SpecialTriggers(),
    };

    /// <summary>
    /// The first two scripts are handed their dais; the others look for it so many levels above themselves.
    /// </summary>
    static void Connect(Stretch s, SceneObject dais, Trigger cue)
    {
        if (s.Row.Chapter <= 2) cue.moveObjects.Add(dais);
        else cue.Owner.MoveUnder(s.Group(s.Row.Chapter == 4 ? "Scenes" : "Scenes/Cues"));

        // The fourth finale bursts the goblins, and looks for their group even where there are none.
        if (s.Row.Chapter == 4) s.Group("Goblins");
    }

    static void CheckRoom(Cell dais)
    {
        if (dais.Carrier is not null) throw dais.Mistake("is a finale, which cannot stand on a platform");
        var sides = Grid.Directions.Select(dais.Toward).OfType<Cell>().ToList();
        if (sides is not [{ IsFloor: true }]) throw dais.Mistake("is a finale, and needs floor on just one side");
        var corners = new[] { North + East, North + West, South + East, South + West };
        if (corners.Select(dais.Toward).OfType<Cell>().FirstOrDefault() is { } crowded)
            throw crowded.Mistake("is in the way of the finale's petals");
    }
}
