/*
 * Builds three puzzles on what a coloured field lets through: red passes the bexil only while it
 * holds fire, gray only while it holds none. Taking or throwing the fire therefore opens some
 * paths and shuts others, and the buttons, plate and fans are placed so that the order of those
 * acts matters.
 */
namespace Velmora.Content;

public sealed class Level4_3() : Level(4, 3)
{
    // Only a bexil that holds fire is red. A throw inside the court locks it in: throw from the threshold.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . X . . . . . . . . . . . . .
            . . . . # . . . . . . . . . . . . .
            . . . . A . . . . . . . . . . . . .
            . . . . A . . . . . . . S . . . . .
            . . . . # . . . . . . . # . . . . .
            . . . . # # # # # # # # # . . . . .
            ^ . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . # . . . . .
            . . . . . n # # # r # # # . . . . .
            . . . . . . # a # . . . # . . . . .
            . . . . . . # # # . . . # . . . . .
            . . . . . . . r . . . . # . . . . ^
            . . . . . . . # # # # # f . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . ^ . . . . . . . .
            """);
        s.Fire('f');
        // Both ways into the 3 by 3 court bear 'r', so a bexil that spends its fire inside can't
        // leave. The east door shares row 8 with 'n', four tiles away, so the throw can be made
        // from that doorway once the button is pressed.
        s.Field('r', "Red");
        s.Button('a').Raises(s.Platform('A'));
        // From row 8, a reach of 3 ends on row 5, the only way west to the raised 'A' tiles.
        s.Fan('n', mouth: North, reach: 3, onFloor: false);
        s.Opens("I STAY RED AS LONG<br>AS I HOLD IT IN.");
    }

    // Gray fields refuse fire. Bring the pier into line with the skeleton before taking it, and throw from its tip.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . . . . . ^ . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . X # # # i # # # . . . . .
            . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . # . . . . .
            ^ . . . . . . . . . . . y . . . . ^
            . . . . . A . . . . . . # . . . . .
            . . . . . A . . . . . . # . . . . .
            . . . . . # # # # # # # f # # # . .
            . . . . . . . . . . . . # . . y . .
            . . . . . . . . . . . . # . . # . .
            . . . . . . . . . . . . # . . a . .
            . . . . . . . . . . . . # . . # . .
            . . . . . . . . . . . . # . . y . .
            . . . . . . . . . S # # # # # # . .
            """);
        s.Field('y', "Gray");
        // Both offsets count from home: the pier goes from column 5 to 7, then to 9, the
        // skeleton's column. The button lies between two gray tiles, so it has to be pressed
        // before the fire is taken.
        s.Button('a').Slides(s.Platform('A'), East * 2, East * 4);
        s.Fire('f');
        s.IdleSkeleton('i', East);
        s.Opens("SOME DOORS ONLY OPEN<br>WHEN I AM CALM.");
    }

    // The red field forbids a throw at the first fan. Reach the plate just as the blade stands on the near corner.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            . . . . . . . . ^ . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . X # m # # # # . . . . . . . .
            . . . . . . . c . . . . . . . .
            . . . . . . . # . . . . . . . .
            . . . . . - - t - - - - - . . .
            w . . . . - . # . . . . t # # p
            . . . . . - . r . . . . t . . #
            . . . . . b . # . . . . t . . #
            . . . . . - - t - - t t t # # f
            . . . . . . . # . . # . . . . .
            . . . . . n . # # # # . . . . .
            . . . . . . . # . . # . . . . .
            . . . . . . . # . . # . . . . .
            . . . . . S # # # # # . . . . .
            . . . . . . . . . . . . . . . ^
            """);
        // The blade's path is a closed ring of 22 tiles, rows 6 to 10 by columns 5 to 12. Its
        // starting tile 'b' must be listed as rail too, or the ring would have a gap at row 9.
        s.Blade('b', North, track: "t", rail: "b-");
        s.Fan('n', mouth: East, reach: 2, onFloor: false);
        // Takes 'n' from row 12 to row 10, onto the corner of the blade's rail at column 5.
        s.Plate('p').Slides(s.Platform('n'), North * 2);
        s.Fire('f');
        s.Field('r', "Red");
        s.Fan('m', mouth: East, reach: 2);

        var witch = s.Witch('w', East);
        s.Opens(witch, "ALL THAT FIRE, LITTLE ONE,<br>AND NOBODY TO WARM.");
        s.Cue('c').Dismisses(witch).Hushes();
    }
}
