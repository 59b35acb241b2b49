/*
 * Builds the two puzzle stretches that come before the farewell, as one part of a class whose
 * other part holds Stretch10. Each override draws a map and binds its letters, as the other levels
 * do, but here the pieces change between visits: a tornado moves, a flipper turns. A player
 * therefore crosses the same ground more than once, and each landing has to hold for each state a
 * piece can be in when it is used.
 */
namespace Velmora.Content;

public sealed partial class Level3_6() : Level(3, 6)
{
    // No blue survives the flight to the field. Take the air, then ferry the tornado across to wait on the far side.
    protected override void Stretch0(Stretch s)
    {
        // The field z cuts the top row between the landing and g. The lower bar with c can be
        // reached by throw from f, or on foot over B once b has raised it.
        s.Map("""
            ^ . . . . . . X . . . . . . . . . . . . . . . .
            . . . . . . . # . . . . . . . . . . . . . . . .
            . . . . . . # # # . . . . . . . . . . . . . . .
            . . . . . . # # # . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . w . . . . . . . . . . . b . . . . . . . .
            . . . . . . . g # z # # # # # # # # . . . . . .
            . . . . . . . . . . . . . . . r . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . c # # # # # . . . .
            . . . . . . . . . . . . . . . B . . . m . . . .
            . . . . . . . . . . . . . . . B . . . . . . . ^
            . . . . . . . . . S # # t . . B . f . . . . . .
            . . . . . . . . . . . # # # # # # # # # . . . .
            . . . . . . . . . . . . . . . # # # # # . . . .
            . . . . . . . . . . . . . . . . # # # . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . ^ . . . . . . . . . . . .
            """);
        s.Tornado('t');
        s.Field('z', "Blue");
        // Plain, 3 cells north is the middle bar; with air, 7 cells north is the east end of the
        // top row. Either way the player lands without air, so z cannot be passed on what was
        // taken at the start.
        s.Flipper('f', toward: North, distance: 3, withAir: 7);
        s.Flipper('m', toward: South, distance: 3, withAir: 3);
        // Lands 3 cells south at the end of the middle bar, where B's top is, next to c. This is
        // the way down after pressing b.
        s.Flipper('r', toward: South, distance: 3, withAir: 3);
        // Beyond z the player may still hold air, so both distances are 5 and the landing on X's
        // island is the same.
        s.Flipper('g', toward: North, distance: 5, withAir: 5);
        s.Button('b').Raises(s.Platform('B'));
        // Six cells north puts the tornado directly below the top row, on the near side of z. Take
        // air first and walk it over B to c: once t has gone, f could no longer throw the full 7
        // without it.
        s.Button('c').Slides(s.Platform('t'), North * 6);

        s.Opens(s.Wizard('w', East), "WHAT YOU CANNOT KEEP,<br>LITTLE ONE, YOU PASS ON.");
    }

    // Every lap turns the flipper, and a follower allows no turning back: choose each way round before it wakes.
    protected override void Stretch5(Stretch s)
    {
        // Each of the two rings has a button on one side and a free way on the other, so the
        // choice of side decides whether f is turned. The spur with j joins the left ring's stem
        // just by f's landing.
        s.Map("""
            . . . . . . . . . . . i . . . . . . . . . . . . .
            . . . . . . . X . . . . . . . . . . . . . . . . .
            . . . . . . # # # . . . . . . . . . . . . . . . .
            . . . . . . # # # . . . . h . . . . . . . . . . .
            . . . . . . . . . . . . . # . . . . . . . . . . .
            . . . . # # # n . . . . . . . . . . . . . . . . .
            . . . . # . . # . . . . . . . . . . . . . . . . .
            w . . . # . . c . . . . . . . . . . . . . . . . .
            . . . . # b # # . . . . . . . . . . . . . . . . .
            . . . . # . . # # j . . . . . . S . . . . . . . .
            . . . . # . . # . . . . . f . . # . . . . . . . .
            . . . g # . . . . . . . . # . . # . . . . . . . .
            . . . . . . . . . . . . . k . . # . . . . . . . .
            . . . . . . . . . . . . . # . . # . . . . . . . .
            . . . . . . . . . . . . . # # # # # . . . . i . .
            . . . . . . . . . . . . . . # . . # . . . . . . .
            . . . . . . . . . . . . . . # . . # . . . . . . .
            . . . . . . . . . i . . . . # # a # . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . ^
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . ^ . . . . . .
            """);
        s.Skeleton('k', South);
        s.Skeleton('j', West);
        // The letter stands three times, each on a cell with no floor beside it, so these figures
        // are never met on the way.
        s.IdleSkeleton('i', South, onPedestal: true);
        // Ten cells east is the cell just below f, so each trip to the left ring ends by the
        // flipper again, facing whatever it has been turned to.
        s.Flipper('g', toward: East, distance: 10);
        // Six cells west is the island with X, reached from f's north throw. The landing is two
        // cells north of n, at the end of its reach, so n has to be dealt with from the ring
        // beforehand.
        s.Flipper('h', toward: West, distance: 6);

        // The fan covers the last landing, across the gap.
        s.Fan('n', mouth: North, reach: 2);
        // Two headings are of use, a quarter turn apart: 6 cells west is the left ring's stem, and
        // 6 cells north is the cell below h. The other two directions have no floor at that
        // distance.
        var flipper = s.Flipper('f', toward: West, distance: 6);
        var first = s.Button('a').Turns(flipper, 90);
        // Both buttons turn the same flipper, so presses on either side add to one heading and
        // must be counted together.
        s.Button('b', like: first).Turns(flipper, 90);

        var wizard = s.Wizard('w', East + South);
        s.Opens(wizard, "COME HOME WITH ME, AFTER.<br>MY HOUSE IS ALL STAIRS,<br>BUT I HAVE BUILT A RAMP.");
        // No speaker is passed, so this is the player's own thought. The cell c is on the side of
        // the ring that leads up to n, not on the side with b.
        s.Cue('c').Says("HE BUILT A RAMP.<br>FOR <i>ME</i>.");
    }
}
