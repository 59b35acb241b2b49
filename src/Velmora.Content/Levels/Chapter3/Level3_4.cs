/*
 * Runs one long stretch in which three bridges start sunk and each is toggled by a flipper. The
 * method draws the map, puts the tornado beside the start, then ties p, q and s to C, A and B,
 * while r and e only throw. The goal is to have all three bridges up at once, so that air from t
 * can be walked to e over A, B and C.
 */
namespace Velmora.Content;

public sealed class Level3_4() : Level(3, 4)
{
    // The air must go by road, and each span of the road is one flipper's landing and another's switch.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . . ^ . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . . .
            . # # # . . . . . # # # . . . . . . . . . . . . . .
            X # # # . . . . e # # # . . . . . . . . . . . . . .
            . # # # . . . . . # # # # # # # . . . . . . . . . .
            . . . . . . . . . . C . . . s . . . . . . . . . . .
            . . . . . . . . . . C . . . . . . . . . . . . . . .
            . . . . . . . . . . C . . . . . . q # . . . . . . .
            . . . . . . . . . . C . . . . . . . # . . . . . . .
            . . . . . . . . . # # # . . . . . # # # . . . . . .
            . . . w . . . . . # # # B B B B B # # # . . . . . .
            . . . . . . . . . # # # . . . . . # # # r . . . . .
            . . . . . . . . . . . . . . . . . . A . . . . . . .
            . . . . . . . . . . . . . . . . . . A . . . . . . .
            . . . . . . . . . . . . . . . . . . c . . . . . . ^
            . . . . . . . . . . . . . . . . . . A . . . . . . .
            . . . . . . . . . . . . . . . p . . A . . . . . . .
            . . . . . . . . . . . . . . . # . # # # . . . . . .
            . . . . . . . . . . . . . S # # # # t # # . . . . .
            . . . . . . . . . . . . . . . . . # # # . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . ^ . . . . . . . .
            """);
        s.Tornado('t');
        // Plain, p lands 6 cells north on B, so B must already be up; the strip beyond is 12 cells
        // away. Each use flips C, so an even number of uses leaves it as it began.
        s.FlipperSwitch(s.Flipper('p', toward: North, distance: 6)).Toggles(s.Platform('C').Sunk());
        // Lands 7 cells west on C, which must be up at that moment. The cue's cell c lies in the
        // middle of A, so it belongs to the platform and moves with it.
        s.FlipperSwitch(s.Flipper('q', toward: West, distance: 7)).Toggles(s.Platform("Ac").Sunk());
        // Both distances are 13, so air makes no difference and the player comes down beside S.
        // One use brings B up, a second sinks it.
        s.FlipperSwitch(s.Flipper('s', toward: South, distance: 13, withAir: 13)).Toggles(s.Platform('B').Sunk());
        s.Flipper('r', toward: South, distance: 7, withAir: 7);
        // Three cells west is empty, and the island with X begins 5 cells away, so e is of use
        // only with air.
        s.Flipper('e', toward: West, distance: 3);

        var wizard = s.Wizard('w', East);
        s.Opens(wizard, "EVERY LEAP MOVES A BRIDGE.<br>I WILL NOT HELP. MUCH.");
        s.Cue('c').Says(wizard, "YOU HARDLY NEED ME NOW.<br>GOOD. THAT IS... GOOD.");
    }
}
