namespace Velmora.Content;

public sealed class Level4_6() : Level(4, 6)
{
    // Everything asks to be burnt. Keep the fire, and lead the skeleton into a dead end that only the witch can open.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . . . . ^ . . . . . . . .
            . . X . . . . . . . . . . . . . . .
            . . # . . . . . . . . . . . . . . .
            . . # . . # # # # . . . . . . . . .
            . . # . . # . . # . . . . . . . . .
            . . # # # # # # h # # # . . . . . .
            . . . . . . . . . . . # . . . . . .
            . . . . . . . . . . . # . . . . . .
            . . . . . . . . . . . # # # . . . .
            . . . . . . . . . . . # . # . . . ^
            ^ . . . . . . l . . . d # # . . . .
            . . . . . . . w . . . P . . . . . .
            . . . . . . . . . . . P . . . . . .
            . . . . . . . . . . . P . . . . . .
            . . . . . . # # P P P P . . . . . #
            . . . . . . # . . . . . . . . . . #
            . . . . . . # # c # k # # # # n # #
            . . . . . . . . . . . . . # . . . #
            . . . . . . . . . . . . . # . . . #
            . . . . . . . . . . . . . # . . . #
            . . . . . . . . . . . S # # # f # #
            . . . . . . . . . . . . . . . . . g
            . . . . . . . . . . . . . . . . . #
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . ^ . . . .
            """);
        s.Fire('f');
        s.Fan('n', mouth: East, reach: 2);
        s.Skeleton('k', East);
        s.Goblin('g', South);
        s.Goblin('h', East);
        s.Opens("THERE SHE IS.<br>THIS FLAME IS HERS.");

        // She dodges onto 'l'. The bend before the pier's tip keeps the follower out of the line of fire.
        var witch = s.WitchAtBay('w', South, path: s.Platform('P'));
        s.Cue('c').Rouses(witch);
        s.Cue('c').Says(witch, "YOU CAME ALL THIS WAY?<br>NOBODY EVER DOES.");
        s.Cue('d').Dismisses(witch).Hushes();
    }

    // Two guards need both fires, and the button drowns the far one: step round the near fire and save it for last.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . # . . . . . . . . . . . . . . . . . .
            . . . . . n . . . . . . . . . . . . . . . . . .
            . . . . . # . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . ^ . . . . . . . . . . .
            # m # . . F . . . . . . . . . . . . . . . . . .
            . . . . . # . . . . . . . . . . . . . . . . . .
            . . . . . # . . . . . . . . . . . . . . . . . .
            . . . . . # . . . . . . . . . . . . . . . . . .
            . . . . . # # # # h # # h # . . . . . . . . . .
            . . . . . . . . . . . . . # . . . . . . . . . .
            . . . . . . . . . . . . . B . . . . . . . . . .
            . . . . . . . . . . . . . B . . . . . . . . . .
            . . . ^ . . . . . . . . . # . . . . . S . . . .
            . . . . . . . . . . . . . a . . . . . # . . . .
            . . . . . . . . . . . . . # # # f # g # . . . .
            . . . . . . . . . . . . . # . . . . . # . . . .
            . . . . . . . . . . . . . # . . . . . # . . . .
            . . . . . . . . . e A A # # # # # g # # . . . .
            . . . . . . . . . . . . . . . . . . . . . . . ^
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . ^ . . . . . . .
            """);
        s.Fire('e');
        s.Fire('f');
        s.Button('a').Raises(s.Platform('B')).Sinks(s.Platform("Ae"));
        s.Goblin('g', West);
        s.Goblin('h', West);
        s.Opens("SHE RAN, AND LEFT<br>HER GUARD TO BURN.");

        // The guard of honour is out of reach, and goes up with the finale.
        s.Goblin('m', East);
        s.Goblin('n', South);
        s.Finale('F').Says("ALL THAT FIRE,<br>AND HE IS STILL GONE.");
    }
}
