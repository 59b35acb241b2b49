/*
 * Builds two stretches of a puzzle level around blades that circle on marked tracks. Each method
 * first hands the stretch a character map, then picks cells out of it by letter and gives them
 * blades, buttons, platforms, gates or speech. Map and calls hold together only through those
 * letters, and case counts: w and W are the two ends of one warp. In both stretches button k sinks
 * the gate that bars the way on.
 */
namespace Velmora.Content;

public sealed class Level1_4() : Level(1, 4)
{
    // The first blades move only when the bexil does. Let one pass from a niche, and follow the other round.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . . . . . ^ . . . . . . . . . .
            . . . r r r r c . . . . . . . . . . . . .
            X # G r . . . r . . . . . . . . . . . . .
            . . . r . . . r . . . . . . . . . . . . .
            . . . r . . . r . . . . . . . . . . . . .
            . . . r r r r r . . . . . S . . . . . . .
            . . . . . # . . . . . . . # . . . . . . .
            . . . . . # . . . . . . . # . . . . . . .
            . ^ . . . # . . . . . . . # . . . . . . .
            . . . . . # . . . . . . . # . . . . . . .
            . . . . . t b t t t t t t t t t t . . . .
            . . . . . . . . # . . # . . . . # . . . .
            . . . . . . . . # . . # . . . . # . . . .
            . . . . . . . . . . . . . . . # # # . . ^
            . . . . . . . . . . . . . . . # k # . . .
            . . . . . . . . . . . . . . . # # # . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . ^ . . . . . . . .
            """);
        // The blade's own letter fills the one gap in the row of t, which makes the track 12 cells
        // long. The start path joins it three cells short of the east end, where the way down to k
        // leaves.
        s.Blade('b', East, track: "t");
        s.Blade('c', West, track: "r");
        s.Button('k').Sinks(s.Gate('G')).Hushes();
        s.Opens("IT MOVES WHEN I MOVE.<br>A FRIEND? ...TOO SHARP.");
    }

    // The swap that lays the last bridge cuts off the arm's button. Turn the arm first, then return by warp to swap.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . F # # # Q Q Q # # . . . . . . . . . . .
            . . . . . . . . . . . # . . . . . . . . . . .
            . . . . . . . . . . . c . . . . . . . . . . .
            . . b . . . . . . . . # . . . . . . . . . . .
            . # # # . k . . r r r t r r r . . . . . . . .
            h # W # # # . . r . . . . . r . . . . . . . .
            . # # # . # . . x . . . . . r . . . . . . . .
            . . . . . # # # t A A o A A t . . . . . . . .
            . . . . . . . . r . . . . . y . . . . . . . .
            . . . . . . . . r . . . . . t . . . . ^ . . .
            . . . . . . . . r r r t t t t # # . . . . . .
            . . . . . . . . . . . # . . . . . . . . . . .
            . . . . . . . S . . . # . . . . . . . . . . .
            . . . . . . . # . . . # . . . . # # # . . . .
            . . . . . . . # # # # H # P P # # a # # G # w
            . . . . . . . . . . . . . . . . # # # . . . .
            . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . ^ . . . . . . . . . .
            . . . . . . . . . . . . . . . ^ . . . . . . .
            """);
        s.Warp('w', 'W');
        s.Warp('h', 'H');
        // Lying west to east, the arm joins the two sides of the ring. After a quarter turn about
        // o the same five cells join its top to its bottom, on the way up to c.
        s.Button('a').Turns(s.Platform("Ao", pivot: 'o'), 90);
        // One press does both halves of the swap: Q starts sunk and rises, while P, the only floor
        // leading to a from the start side, goes down.
        s.Button('b').Toggles(s.Platform('P'), s.Platform('Q').Sunk());
        s.Button('k').Sinks(s.Gate('G')).Hushes();
        // x and y start at opposite points of a ring of 24 cells, 12 apart, and both head
        // clockwise.
        s.Blade('x', North, track: "ty", rail: "xr");
        s.Blade('y', South);
        s.Opens("THERE IS A LIGHT UP THERE.<br>I THINK IT'S CALLING ME.");
        s.Cue('c').Says("I'M COMING!<br>PLEASE DON'T GO OUT.");
        s.Finale('F');
    }
}
