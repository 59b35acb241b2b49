namespace Velmora.Content;

public sealed class Level1_1() : Level(1, 1)
{
    // Walk. The way rises out of the fog ahead of the bexil.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            X . . . .
            C . . . .
            C . . . .
            c B B B b
            . . . . A
            . . . . A
            . . . . A
            . . . . a
            . . . . S
            """);
        s.Cue('a').Raises(s.Platform("Ab")).Says("HELLO?");
        s.Cue('b').Raises(s.Platform("Bc"));
        s.Cue('c').Raises(s.Platform('C'));
    }

    // A button in a side arm raises the missing bridge.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . X
            . . . . #
            . . . . A
            . . . . A
            S # # # #
            . . # . .
            . . a . .
            """);
        s.Button('a').Raises(s.Platform('A'));
    }

    // One button swaps two bridges.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            . . . . X
            . . . . #
            . . . . #
            S # # # #
            """);
    }
}
