namespace Velmora.Content;

public sealed class Level5_2() : Level(5, 2)
{
    // The only loop to lead the guard round is thin ice, with the button on it. Wake him first, and he falls through.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . X . . . . . . . . .
            . . . . . . A . . . . . . . . .
            . . . . . . A . . . . . . . . .
            . . . . . . k . . . . . . . . .
            . . . . . . # . . . . . . . . .
            S . . . . . # . . . . . . . . .
            # . . . . . # . . . . . # # . .
            # # # # # # # # # # # # # # . .
            . . . . . . # . . . . . * . . .
            . . . . . . # . . . . . * . . .
            . . . . . . # . . . . . * . . .
            . . . . . . # . . . . . * . . .
            . . . . . . # . . . . . * . . ^
            . . . . . # # * * * * * a . . .
            . . . . . # # . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . ^ . . . .
            """);
        s.Skeleton('k', South);
        s.Button('a').Raises(s.Platform('A'));
        s.Opens("HER ICE BEARS ONE.<br>NEVER TWO.");
    }

    // Four canals cross, and each crossing bears the bexil once: weave one tour of both islands, turning on the ice.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . # a # # . . . . . . . .
            . ^ . . ~ . . ~ . . . . . . . .
            . . . . ~ . . ~ . . . . . . . .
            n # ~ ~ ~ ~ ~ ~ ~ ~ # # . . . .
            . b . . ~ . . ~ . . # # . . . .
            . # . . ~ . . ~ . . # # . . . .
            n # ~ ~ ~ ~ ~ ~ ~ ~ # # . . . S
            . . . . ~ . . ~ . . # # . . . #
            . . . . ~ . . ~ . . # # # n # #
            . . . . # # # # # # # # . . . .
            . . . . # # # # # # n # . . . .
            . . . . . . . . . . . A . . . .
            . . . . . . . . . . . A . . . ^
            . . . . . . . . . . . B . . . .
            . . . . . . . . . . . B . . . .
            . . . . . . . . . . X # . . . .
            """);
        s.Snow('n');
        s.Button('a').Raises(s.Platform('A'));
        s.Button('b').Raises(s.Platform('B'));
        s.Opens("ALL THESE CANALS,<br>AND NO BOATS.");
    }

    // Three buttons in turn, in a lattice of cracks. The trail has to cross itself, and only stone bears that.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            . . . . . . X . . . . . . . . .
            . . . . . . # . . . . . . . . .
            S . . . . . C . . . . . . . . .
            # . . . . . C . . . . . . . . .
            # # # * * * * * * * b A * . . .
            . . . * . . * . . * . . * . . .
            . . . * . . * . . * . . * . . .
            . . . * * * * * * * * * * . . .
            ^ . . * . . * . . * . . * . . .
            . . . * . . * . . * . . a . . .
            . . . * * * # * * # * * * . . ^
            . . . * . . * . . * . . * . . .
            . . . * . . * . . * . . * . . .
            . . . * * * * c B * * * * . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . ^ . . . . . .
            """);
        s.Button('a').Raises(s.Platform('A'));
        s.Button('b').Raises(s.Platform('B'));
        s.Button('c').Raises(s.Platform('C'));
        s.Opens("A BALLROOM. NOBODY HAS<br>EVER DANCED HERE.");
    }
}
