/*
 * Lays out three stretches of road from S to X, each with a gap that has to be closed on the way.
 * Every method draws its map first and then ties letters in it to cues, buttons and platforms, so
 * a letter changed in a map must change in the calls below it too. Letters belong to one stretch:
 * A is a different platform in each.
 */
namespace Velmora.Content;

public sealed class Level1_1() : Level(1, 1)
{
    // Walk. The way rises out of the fog ahead of the bexil.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . . . ^ . .
            X # C . . . . . . . .
            . . C . . . . . . . .
            . . C . . . . . . . .
            . . c . . . . . . . ^
            . . B B B b A . . . .
            . . . . . A A . . . .
            ^ . . . . . A . . . .
            . . . . . . # . . . .
            . . . . . # a # . . ^
            . . . . . # S # . . .
            . . . ^ . # # # . . .
            """);
        // The platform takes in the A tiles and the tile of cue b, so b comes within reach only
        // once a has raised it. In the same way c is part of the platform that b raises, and the
        // last cue brings the C tiles that join the road to X. Leave a cue's letter out of its
        // platform and the chain breaks there.
        s.Cue('a').Raises(s.Platform("Ab")).Says("HELLO?");
        s.Cue('b').Raises(s.Platform("Bc"));
        s.Cue('c').Raises(s.Platform('C')).Says("IS ANYONE THERE?");
    }

    // A button in a side arm raises the missing bridge.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . X . . . . ^ . . . . . . . . . . . .
            . . . . # . . . . . . . . . . . . . . . . .
            . . . # # # . . . . . . . . . . . . . . . .
            . . . # # # . . . . . . . . . . . . . . . .
            . . . . # . . . . . . . . . . . . . . . . .
            . . . . # . . . . . . . . . # a # . . . . .
            ^ . . . # . . . . . . . . . # # # . . . . .
            . . . # # # . . . . . . . . . # . . . . . .
            . . . # # # # A A A # # # # # # . . . . . .
            . . . # # # . . . . . # . . . # . . . . . .
            . . . . . . . . . . . # . ^ . # . . . . . .
            . . . . . . . . . . . # . . . # . . . . . .
            . . . . . . . . . . . # # # # # . . . . . .
            . . . . . . . . . . . . . . . # . . . . . ^
            . . . . . . . . . . . . . . . # . . . . . .
            . . . . . . . . . . . . . . . # . . . . . .
            . . . . . . . . . . . . S # # # . . . . . .
            """);
        // The three A tiles fill the only gap in the long row. The button's arm branches off on
        // the near side of that gap, so it can be reached while the bridge is still missing.
        s.Button('a').Raises(s.Platform('A')).Says("OH.<br>DID I DO THAT?");
        s.Opens("A BRIDGE IS MISSING.<br>OF COURSE IT IS.");
    }

    // One button swaps two bridges; the second button lies beyond the bridge that leads away from the exit.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            . . . . . . . . . ^ . . . . . . . . . . . . . .
            . . . . . X . . . . . . . . . . . . . . . . . .
            . . . . . # . . . . . . . . . . . . . . . . . .
            . . . . . C . . . . . . . . . . . . . . . . . .
            . . . . . C . . . . . . . . . . . . . . . . . .
            . . . . . C . . . . . . # # # . . . . . . . . .
            . . . . # # # # # # # # # # # . . . . . . . . .
            ^ . . . # # # . . . . . # # # . . . . . . . . .
            . . . . # # # . . . . . . A . . . . . . . . . .
            . . . . . . . . . . . . . A . . . . . . . . . .
            . . . . . . . . . . . . . # . . . . . . . . . .
            . . . . . . . . . . . . # # # . . . . . . . . .
            . . . . . . . . . . a # # # # # B B # # . . . .
            . . . . . . . . . . . . # # # . . . . # . . . .
            . . . . . . . . . . . . . # . . . . . # . . . ^
            . . . . . . . . . . . . . # . . . . # # # . . .
            . . . . . . . . . . . S # # . . . . # b # . . .
            . . . . . . . . . . . . . . . . . . # # # . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . ^ . . . . . . .
            """);
        // Sunk starts B in the opposite state to A, so one of the two is up after any number of
        // presses. The way through takes two: the first brings B and drops A, which opens the road
        // to b; the second, on the way back, restores A for the walk north.
        s.Button('a').Toggles(s.Platform('A'), s.Platform('B').Sunk());
        // C is the last gap before X, so having A up is not enough until b has been visited.
        s.Button('b').Raises(s.Platform('C'));
        s.Opens("SOMEBODY BUILT ALL THIS.<br>I'D LIKE TO MEET THEM.");
    }
}
