namespace Velmora.Content;

public sealed class Level5_3() : Level(5, 3)
{
    // The plate needs somebody to stay on it. Met head on, the cube slides the wrong way: go round and push it back.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . X . . . . . . . . . . .
            . . . # . . . . . . . . . . .
            . . . P . . . . . . . . . . .
            . . . # # # . . . ^ . . . . .
            . . . # # # . . . . . . . . .
            . . . . # . . . . . . . . . .
            S # # p = o = # # # . . ^ . .
            . . . . # . . # # # . . . . .
            . . . . # # # # # # . . . . .
            . . . . . . . # # # . . . . .
            . . . ^ . . . . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . . ^ . . . . .
            """);
        s.Cube('o');
        s.Plate('p').Sinks(s.Gate('P'));
        s.Opens("A DOOR THAT TAKES TWO.<br>AND SHE LIVES ALONE.");
    }

    // Round two corners. The far side of the second is reached only by pushing the cube too far, and then back.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . X . . . . . . . . .
            ^ . . # . . . . . . . . .
            . . . P . . . . . . . . .
            . . . # . . . . . S . . .
            . . . # . . p . . # . . .
            . . . # # # = . . # . . .
            . . . . . . = . . o . . .
            . . . . . . = . . = # # .
            . . . # = = = = = = # # .
            . . . # . . # . . . # # .
            . . . # # # # . . . . . .
            . . . . . . . . . . . . ^
            . . . . . . . ^ . . . . .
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
            # . . . . . . ^ . . . . .
            U . . r . . . . . . . . .
            # . . = . . . . . . . . .
            # . . q . . . . . . . . .
            # # # = # # # . . . S . .
            # . . = . . # . . . # . .
            # . . o = p = = o # # . .
            Q . . # . . # . . . . . .
            # # # # # P # . . . . . .
            . . . . . . . . . . . . ^
            . . . . . . . . . . . . .
            . . . . . ^ . . . . . . .
            . . . . . . . . . . ^ . .
            """);
        s.Cube('o');
        s.Plate('p').Sinks(s.Gate('P'));
        s.Plate('q').Sinks(s.Gate('Q'), s.Gate('U'));
        s.Plate('r').Sinks(s.Gate('R')).Says("EVEN HER ICE COMES<br>IN PAIRS.");
    }
}
