namespace Velmora.Content;

public sealed class Level1_2() : Level(1, 2)
{
    // A bent arm turns a quarter at each press. Two presses lead to the key, and a third from there to the exit.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . . . . ^ . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . X # # G # # # # . . . . . . . . . .
            . . . . . . . . . . . # . . . . . . . . . .
            . . . . . . . . . . . # . . . . . . . . . .
            . . . . . . . . . . . # . . . . . . . . . .
            . . . . . b # # . . . A . . . . . . . . . .
            . . . . . # k # . . . A . . . . . . . . . .
            ^ . . . . # # # # . . o A A # # # . . . . .
            . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . # . . . . # . . . . .
            . . . . . . . . . . . # . . . . # . . . . .
            . . . . . . . . . S # # # # # # # . . . . ^
            . . . . . . . . . . . . . . # a # . . . . .
            . . . . . . . . . . . . . . # # # . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . ^ . . . . . . . . .
            """);
        var arm = s.Platform("Ao", pivot: 'o');
        var crank = s.Button('a').Turns(arm).Says("ROUND IT GOES. ONCE IT<br>STOPS, I COULD GO AGAIN.");
        s.Button('b', like: crank).Turns(arm);
        s.Button('k').Sinks(s.Gate('G'));
        s.Opens("A LOCKED GATE.<br>SO SOMEBODY IS HOME.");
    }

    // Walk. A wall ends the road, and warps lead on from island to island.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . . # # # . . . . . . . . . . . . .
            . . X # # # # # # # B . . . . . . . . . . .
            . . . . . . # # # . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            ^ . . . . . . . . . . . . . . . ^ . . . . .
            . . . . . b . . . . . . . . . . . . . . . .
            . . . . . # . . . . . # # # . . . . . . . .
            . . . . . # # # # # c # A # # # # . . . . .
            . . . . . . . . . . . # # # . . # . . . . .
            . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . . % . . . . ^
            . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . # # # . . . .
            . . . . . . . . . . . . S # # # # # # a . .
            . . . . . . . . . . . . . . . # # # . . . .
            """);
        s.Warp('a', 'A');
        s.WarpPair('b', 'B');
        s.Opens("A WALL. AND A PUDDLE<br>THAT HUMS.");
        s.Cue('c').Says("I WAS JUST OVER <i>THERE</i>.");
    }

    // The clock's hand decides which warp can be reached. The key lies behind the one that leads back.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            . . X . . . . . . . . . . . . . . . . . . . . .
            . . # . . . . ^ . . . . . . . . . . . . . . . .
            . . P . . . . . . . . ^ . . . . . . . . . . . .
            . . P . . . . . . . . . . . . . . . . . . . . .
            . . # . . . . . . . . . . . . . . . . . . . . .
            # # # . . . . . . c . . . . . . . . . . . . . .
            # B # . . . . . . # . . . . . . . . . . . . . .
            h # # . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . # # k . . . . .
            . . . . . h # . . A T T # h . . # C # . . . . .
            . . . . . . . . . . . . . . . . # # # . . . . .
            . . . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . # . . . . . . . . G . . . . .
            . . . . . . . . . b . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . # # # # H . . . . .
            . . . . . . . . . . . . . . # . . . # . . . . ^
            . . . . . . . . . . . . . . # . a # # # t . . .
            . . . . . . . . . . . S # # # . . . # . . . . .
            . . . . . . . . . . . . . . # # # # # . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . ^ . . . . . .
            """);
        s.Warp('a', 'A');
        s.Warp('b', 'B');
        s.Warp('c', 'C');
        s.Warp('h', 'H');
        s.Button('t').Turns(s.Platform("T", pivot: 'A'));
        s.Button('k').Sinks(s.Gate('G')).Raises(s.Platform('P')).Says("BACKWARDS WAS FORWARDS.<br>I'LL REMEMBER THAT.");
    }
}
