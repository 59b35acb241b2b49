namespace Velmora.Tests;

/// <summary>
/// A bare stage for one of the story's scenes, in the place of the stretch that has it, and the way through it.
/// </summary>
sealed record Rehearsal(string Stretch, string Moves, Action<Stretch> Draw)
{
    public static Rehearsal FireLesson { get; } = new("4-1-0", "NNNNFNNNN", s =>
    {
        s.Map("""
            X
            #
            #
            f
            #
            #
            t
            p
            S
            """);
        s.Fire('p');
        s.Cue('t').TeachesFire(s.Fan('f', mouth: East, onFloor: true));
    });

    public static Rehearsal WitchAtBay { get; } = new("4-6-0", "EENNNNF....NNNN", s =>
    {
        s.Map("""
            . . . X
            . . . #
            . . . P
            l . . P
            w . . #
            . . . #
            . . . c
            . . . #
            S # p #
            """);
        s.Fire('p');
        s.Cue('c').Rouses(s.WitchAtBay('w', East, path: s.Platform('P')));
    });

    public static Rehearsal WitchOnWater { get; } = new("5-8-0", "EENN..NNNNN", s =>
    {
        s.Map("""
            . . . X
            . . . #
            . . . #
            . l . w
            . . . ~
            . . . #
            . . . #
            S # p #
            """);
        s.Snow('p');
        s.WitchOnWater('w', South);
    });

    /// <summary>For the chapters whose last stretch starts southward, which is all but the third.</summary>
    public static Rehearsal Finale(int chapter) =>
        new(LevelTables.Rows.Last(row => row.Chapter == chapter).Name, "SWWWWWWNNNNNNN", s =>
        {
            s.Map("""
                F . . . . . .
                # . . . . . .
                # . . . . . .
                # . . . . . .
                # . . . . . .
                # . . . . . S
                # . . . . . #
                # # # # # # #
                """);
            s.Finale('F');
        });

    /// <summary>The level's other stretches are left undrawn, and skipped.</summary>
    public Edition Edition
    {
        get
        {
            var row = Stretches.Named(Stretch);
            var rows = LevelTables.RowsOf(row.Chapter, row.Level);
            var level = new Sketch(row.Chapter, row.Level, [.. rows.Select(other => other == row ? Draw : _ => { })]);
            return rows.Aggregate(
                new Edition { StandIn = level }, (edition, other) => edition.WithPath(other.Name, ""));
        }
    }

    public Player Arrive(Timing? timing = null) => Edition.Arrive(Stretches.Named(Stretch), timing);
}
