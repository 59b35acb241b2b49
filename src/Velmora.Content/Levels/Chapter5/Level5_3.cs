namespace Velmora.Content;

public sealed class Level5_3() : Level(5, 3)
{
    // The plate at the hub needs somebody to stay on it. From there the cube slides the wrong way: go round by the rim.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            w . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . . . X . . . .
            . . . # # # . . . . # . . . .
            . . . # # c # # # # P . . . .
            . . . # # # . = . . # . . . .
            . . . . # . . o . . # . . . .
            . . . . # # # p # # # . . . .
            . . . . # . . # . . # . . . .
            . . . . # . . # . # # # . . ^
            . . S # # # # # # # # # . . .
            . . . . . . . . . # # # . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . . ^ . . . . .
            """);
        s.Cube('o');
        s.Plate('p').Sinks(s.Gate('P'));
        s.Opens("A DOOR THAT TAKES TWO.<br>THAT CUBE WILL HAVE TO DO.");
        s.Cue('c').Says(s.Witch('w', South), "GO HOME, LITTLE BALL.<br>EVERYBODY DOES.");
    }

    // Round two corners. The far side of the second is reached only by pushing the cube too far, and then back.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . X . . . . . . . . . . .
            ^ . . # . . . . . . . . . . .
            . . . P . . . . . . . . . . .
            . . . # . . . . . S . . . . .
            . . . # . . p . . # . . . . .
            . . . # # # = . . # . . . . .
            . . . . . . = . . o . . . . .
            . . . . . . = . . = # # . . .
            . . . # = = = = = = # # . . ^
            . . . # . . # . . # # # . . .
            . . . # # # # . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . ^ . . . . . .
            """);
        s.Cube('o');
        s.Plate('p').Sinks(s.Gate('P'));
    }

    // Both cubes must be pushed north from behind the gates, so each in turn holds a gate open for the other.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            X . . . . . . . . . . . .
            R . . . . . . . . . . . .
            # . . r . . . . . . . . .
            U . . = . . . . . . . . .
            # . . q . . . . . . . . .
            # # # = # # # . . . . . .
            # . . = . . # . . . S . .
            # . . = . . # . . . # . .
            # . . o = p = = o # # . .
            Q . . # . . # . . . . . .
            # . . # . . # . . . . . .
            # # # # P # # . . . . . ^
            . . . . . . . . . . . . .
            . . . . . . . . . . . . .
            . . . . . ^ . . . . ^ . .
            """);
        s.Cube('o');
        s.Plate('p').Sinks(s.Gate('P'));
        s.Plate('q').Sinks(s.Gate('Q'), s.Gate('U'));
        s.Plate('r').Sinks(s.Gate('R'));
        s.Opens("SHE CARVED THESE IN PAIRS.<br>FOR COMPANY, I THINK.");
    }
}
