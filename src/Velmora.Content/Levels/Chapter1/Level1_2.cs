/*
 * Lays out three stretches in which the road is broken and has to be joined by a turning platform
 * or by warps. Each method draws a map and then binds its letters; a lower-case warp letter is
 * where one steps in, and its capital is where one comes out. Moving a tile can cut a route,
 * because arms and landings must line up with the road exactly.
 */
namespace Velmora.Content;

public sealed class Level1_2() : Level(1, 2)
{
    // A bent arm turns a quarter at each press. Two presses lead to the key, and a third from there to the exit.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . . . ^ . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . X . . . . . . . . . . . . . . . . . . .
            . . . . . # . . . . . . # # # . . . . . . . . . .
            . . . . . # . . . . . . b # k . . . . . . . . . .
            . . . . . G . . . . . . # # # . . . . . . . . . .
            . . . . . # . . . . . . . . . . . . . . . . . . .
            ^ . . . # # # . . . . . . . . . . . . . . . . . .
            . . . . # # # # # # # A A o . . # # # . . . . . .
            . . . . # # # . . . . . . A . . . . # . . . . . .
            . . . . . . . . . . . . . A . . . . # . . . . . .
            . . . . . . . . . . . . . # . . . . # . . . . . .
            . . . . . . . . . . . . . # . . . . # . . . . . .
            . . . . . . . . . . . . . # . . . . # . . . . . .
            . . . . . . . . . . . S # # # # # # # # . . . . .
            . . . . . . . . . . . . . . . . . # a # . . . . ^
            . . . . . . . . . . . . . . . . . # # # . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . ^ . . . . . . . . . .
            """);
        // The pivot o is itself a tile of the arm, the corner where its two halves of two tiles
        // meet.
        var arm = s.Platform("Ao", pivot: 'o');
        // Angles are clockwise from the map as drawn, where the arm joins west and south. At 270
        // it joins south and east, at 180 north and east, at 90 north and west. So two presses of
        // a open the way from the eastern road up to the key, and one press of b then leads from
        // the key's island west to the exit.
        float[] anticlockwise = [270, 180, 90];
        var crank = s.Button('a').Turns(arm, anticlockwise).Says("ROUND IT GOES.<br>AGAIN?");
        // Button b gets the same arm and the same stops, as it has to carry on from where a left
        // off: from 180 to 90.
        s.Button('b', like: crank).Turns(arm, anticlockwise);
        // The arm as drawn already joins the start to the exit road, so without this gate the
        // stretch could be walked without a single press.
        s.Button('k').Sinks(s.Gate('G')).Hushes();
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
            . . . . . # # # c # # # A # # # # . . . . .
            . . . . . . . . . . . # # # . . # . . . . .
            . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . . % . . . . ^
            . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . # # # . . . .
            . . . . . . . . . . . . S # # # # # # a . .
            . . . . . . . . . . . . . . . # # # . . . .
            """);
        // The wall % cuts the road north of the start, and A lies on the road beyond it. From
        // there the way runs west to b, whose partner B stands at the end of the road to X.
        s.Warp('a', 'A');
        s.WarpPair('b', 'B');
        s.Opens("THE ROAD IS WALLED UP.<br>AND THAT PUDDLE HUMS.");
        s.Cue('c').Hushes();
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
        // Three tiles are marked h and all lead to the one H, on the road by the start. They stand
        // at the east and west ends of the clock and on the island of B, so a wrong turn costs a
        // walk but never strands anyone.
        s.Warp('h', 'H');
        // The hand turns about A, the landing of warp a, so one arrives at its centre. Pointing
        // north it reaches c, and pointing south it reaches b.
        s.Button('t').Turns(s.Platform("T", pivot: 'A'));
        // The key does two jobs. Sinking G opens the road from the key's island back to H, and
        // raising P closes the gap between the island of B and X. Hence the order: c and the key
        // first, then b.
        s.Button('k').Sinks(s.Gate('G')).Raises(s.Platform('P'));
    }
}
