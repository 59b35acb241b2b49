namespace Velmora.Content;

public sealed class Level5_4() : Level(5, 4)
{
    // Ice rolls through the cube but cannot push it. The first snow must freeze the moat long before it is crossed,
    // and the second makes a foothold of the pond.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . X . . . . . . . . . . . . .
            . . # . . . . . . . . . . . . .
            . . Q . . . ^ . . . . . . . . .
            . . Q . . . . . . . . . . . . .
            . # # # . . . . . . . S . . . .
            . # # # . . . . . . . # . . . .
            . . . # . . . . q . . # # # . .
            . . . # ~ ~ # # = . . n . # . .
            . . . . ~ ~ . . = . . # . # . .
            . . ^ . . . . . = = c # # # . .
            . . . . . . . . = . . . . . . .
            . . . . . . . . = . . . . . . .
            . . . . . . . . = # P P # # . .
            . . . . . . . . p . . . # n . .
            . . . . . . . ~ ~ ~ . . . . . ^
            . . . . . . . ~ ~ ~ . . . . . .
            . . . . . . . . . . . . ^ . . .
            """);
        s.Cube('c');
        s.Snow('n');
        s.Plate('p').Raises(s.Platform('P'));
        s.Plate('q').Raises(s.Platform('Q'));
        s.Opens("FULL OF SNOW, I'D ROLL<br>CLEAN THROUGH THAT CUBE.");
    }

    // The cube is a shield to walk behind. Where the beams cross it stops both, until green is wanted after all.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . w . . . . . . . .
            ^ . . . . A . . . . . . . .
            . . . . . A . . . . . . . .
            . . . . . G . . . . . . . .
            . . . . . # . . . . . . . .
            . . a # R # # # . . . . . S
            . . . . . # . # . . . . . #
            . . . . . # . # . . . # # #
            . . b = = = = = = = = # . .
            . . . . . . . . . . c # . .
            . . . . . . . . . . # # . .
            . . . . . g . . . . . . . .
            . . . . . . . . ^ . . . r .
            """);
        s.Map("""
            . . . . . .
            . . . . . .
            . . . . . .
            . . X # # W
            """, height: 4);
        s.Cube('c');
        s.Laser('b', "Blue", East, reach: 9);
        s.Laser('g', "Green", North, reach: 6);
        s.Laser('r', "Red", North, reach: 5);
        s.Field('R', "Red");
        s.Field('G', "Green");
        s.Button('a').Raises(s.Platform('A')).Says("ALL THESE LAMPS, LEFT ON.<br>WHO IS SHE WAITING UP FOR?");
        s.Warp('w', 'W');
    }

    // The cube that holds one bridge up holds the next one down: cross first, then shatter it from the far side.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            X # R R # B B # # # . . . . .
            . . . . . . . . . A . . . . .
            . . . . . . . . . A . . . . .
            . . . . . . . . . # . . . . .
            . . . . . . . p # # . . . ^ .
            . . . . . . . = . # . . . . .
            . . . . . . . b . # . . . . .
            . . . . # a = = = = = r . . .
            . . . . # . . = . = . . . . .
            . . . . # # # # # = # F F # .
            . . . . . # . . . o . . . f .
            . . . S # # . . . # # F F # .
            . . . . . . . . . . . . . . .
            . . . . . . . . ^ . . . . . .
            """);
        s.Cube('a');
        s.Cube('b');
        s.Fire('f');
        s.Plate('o').Raises(s.Platform('F'));
        s.Plate('p').Raises(s.Platform('A')).Sinks(s.Platform('B'));
        s.Plate('r').Raises(s.Platform('R'));
        s.Opens("FIRE BREAKS ICE.<br>I USED TO ENJOY THAT.");
    }
}
