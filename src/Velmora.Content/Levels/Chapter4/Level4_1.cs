/*
 * Builds the puzzles of one level as text grids, plus calls that give the grids' letters a
 * behaviour. Each override first hands its grid to s.Map, then binds letters from it to fires,
 * fans, a goblin or a button with its platform. The class keeps no state of its own; the setup
 * goes into the Stretch it is given. A letter and its calls must change together, and case
 * matters: 'a' is a button where 'A' is the platform it raises.
 */
namespace Velmora.Content;

public sealed class Level4_1() : Level(4, 1)
{
    // The first fan can be wrecked from behind, which frees the fire. The second has no way round.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . X . . . . . ^ . . . . . . . . . .
            . . # . . . . . . . . . . . . . . . .
            . . # # # . . . . . . . . . . . . . .
            . . # # # . . . . . . . . . . . . . .
            . . # # # . . . . . . . . . . . . . .
            . . . . # . . . . . . . . . . . . . .
            . . . . g . . . # # # # # # # . . . .
            ^ . . . # . . . # . . . . . # . . . .
            . . . . # . . . # . . . . . # . . . .
            . . . . # # # # # # # f # e # . . . .
            . . . . . . . . # . . . . . # . . . .
            . . . . . . . . # . . . . . # . . . .
            . . . . . . . . # # # # # # # . . . ^
            . . . . . . . . . . . # . . . . . . .
            . . . . . . . . . . . # . . . . . . .
            . . . . . . . ^ . . . # # # # . . . .
            . . . . . . . . . . . . . . c . . . .
            . . . . . . . . . . . . . # # # . . .
            . . . . . . . . . . . . . # S # . . .
            . . . . . . . . . . . . . # # # . . .
            """);
        s.Fire('f');
        // Counting from 0, 'e' is at column 13, so a reach of 3 covers columns 12 to 10, and with
        // them the fire at column 11.
        s.Fan('e', mouth: West, reach: 3);
        s.Cue('c').Says("IT IS VERY QUIET<br>WITHOUT HIM.");
        // The second fan is created inside this argument, so dropping the hint would drop the fan
        // too. Its reach of 2 ends one tile above the corner, which stays free to throw from.
        s.Cue('f').TeachesFire(s.Fan('g', mouth: South, reach: 2));
    }

    // Nothing gets past the goblin. Let it turn, follow it in as far as the button, back out, and fetch the fire.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . ^ . . . . . . . . . . .
            . . . . . . . . . . . . . . . . .
            . . . . . . . . # # # . . . . . .
            . . . . . . . . # # # . . . . . .
            X . . . . . . . # f # . . . . . .
            # . . . . . . . . A . . . . . . .
            # . . . . . . . . A . . . . . . .
            # # g # # # a # # # . . . . . . .
            . . . . . . . . . # . . . . . . .
            . . . . . . . . . # # # # # . . S
            . . . . . . . . . # . . . # . . #
            . . . . . . . . . # . . . # # # #
            . . . . ^ . . . . # # # # # . . .
            . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . .
            . . . . . . . . . . ^ . . . . . .
            """);
        s.Goblin('g', West);
        s.Button('a').Raises(s.Platform('A'));
        s.Fire('f');
        s.Opens("ONE OF HER GOBLINS.<br>IT STEPS WHEN I DO.");
    }

    // Two fires, three fans. Only one first throw opens a way behind the fan that guards the second fire.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            . . . . . . . . . . ^ . . . . . . .
            . . . X # # # # # . . . . . . . . .
            . . . . . . . . # . . . . . . . . .
            . . . . . . . . # . . . . . . . . .
            . . . . . . c . # . . . . . . . . .
            . . . . . . . . # . . . . . . . . .
            ^ . . . . b . . # # # # # # . . . .
            . . . . . . . . # . . . . a . . . .
            . . . . . # # # # . . . . # . . . .
            . . . . . . . . # . . . . f . . . .
            . . . . . . . . # . . . . # . . . .
            . . . . . . . . # # # # # # . . . .
            . . . . . . . . . . # . . . . . . ^
            . . . . . . . . . . f . . . . . . .
            . . . . . . . . . . # . . . . . . .
            . . . . . . . S # # # . . . . . . .
            """);
        s.Fire('f');
        s.Fan('a', mouth: South, reach: 3);
        // The spur in row 8 runs below both 'b' (column 5) and 'c' (column 6), so either can be
        // hit from it. Wreck 'b' first: its reach ends on column 8, at the turn into row 6, which
        // leads round behind 'a'.
        s.Fan('b', mouth: East, reach: 3, onFloor: false);
        s.Fan('c', mouth: East, reach: 2, onFloor: false);
        s.Opens("HE WOULD HAVE SAID:<br>FIRE NEEDS NO BRIDGE.");
    }
}
