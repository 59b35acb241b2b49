/*
 * Sets up three stretches in which the way on depends on a piece being turned, taken from behind
 * or moved out of the road. Each override draws its map, binds the map's letters to pieces, then
 * chains buttons to the pieces they act on, such as a hub flipper, a bridge or a blade. Calls like
 * Flipper, Button and Blade return what they made, which is how a button is tied to its target.
 * The order of presses matters to the player, not to the code: it comes from where the buttons lie
 * in the map.
 */
namespace Velmora.Content;

public sealed class Level3_2() : Level(3, 2)
{
    // The hub throws you down the spoke it faces. The ride back from the bridge's button turns it once more.
    protected override void Stretch0(Stretch s)
    {
        // The hub f has four spokes. East leads to a, west to b, north to the island where B
        // starts, and south back to S. X hangs on the far end of B, so both b and a north-facing
        // hub are needed.
        s.Map("""
            . . . . . . . . ^ . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . X . . . . . . . . . . . . . . . . . .
            . . . . . # # # . . . . . . . . . . . . . . . . .
            . . . . . # # # . . . . # # # . . . . . . . . . .
            . . . . . # # # B B B B # # # h . . . . . . . . .
            w . . . . . . . . . . . # # # . . . . . . . . . .
            . . . . . . . . . . . . . # . . . . . . . . . . .
            . . . . . . . . . . . . . # . . . . . . . . . . .
            . . . . . . . # # # . . . # . . . # # # . . . . .
            . . . . . . . b # # # # # f # # # # # # . . . . .
            . . . . . . . # # # . . . # . . . # # # . . . . .
            . . . . . . . . g . . . . # . . . a . . . . . . .
            . . . . . . . . . . . . . # . . . . . . . . . . .
            . . . . . . . . . . . . . # . . . . . . . . . . .
            . . . . . . . . . . . . . # . . . . . . . . . . ^
            . . . . . . . . . . . . . # . . . . . . . . . . .
            . . . . . . . . . . . S # # . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . ^ . . . . . . . .
            """);
        // Each spoke has floor exactly 4 cells from the hub, so the throw lands safely on any
        // quarter turn. Keep that true if the map is changed, since a can be pressed more than
        // once.
        s.Button('a').Turns(s.Flipper('f', toward: East, distance: 4), 270, 180);
        // Nine cells east of g is a itself. The ride away from b therefore ends on the button and
        // changes the hub's heading again, so the turns given to a have to be planned with this
        // extra press in mind.
        s.Flipper('g', toward: East, distance: 9);
        // The way back from the north island when B is not up yet: 5 cells south is the middle of
        // the east spoke, between the hub and a.
        s.Flipper('h', toward: South, distance: 5);
        s.Button('b').Raises(s.Platform('B'));

        s.Opens(s.Wizard('w', East), "THIS ONE CHANGES ITS MIND.<br>I HAVE NEVER TRIED IT.");
    }

    // Three fans hold the cloister, and the button lies before a mouth. Hop across the well to get behind it.
    protected override void Stretch5(Stretch s)
    {
        // The cloister is a ring with fans in three corners and S joined to its west side. The
        // open way round is down, east along the bottom, then up to f; the cells just north of S's
        // row are in front of n.
        s.Map("""
            ^ . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . w . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . # # # . . . . . . . . . . . . . . . .
            . . X # # # . . . g . . . . . . . . . . . .
            . . . # # # . . . B . . . . . . . . . . . .
            . . . . . . . . . B . . . . . . . . . . . .
            . . . . . . . . . B . . . . . . . . . . . .
            . . . . . . . . . n # # # # # m . . . . . .
            . . . . . . . . . # . . . . . # . . . . . .
            . . . . . . . . . # . . . . . a . . . . . .
            . . . . . . . . . # . . . f # # . . . . . .
            . . . . . . . S # # . . . . . # . . . . . ^
            . . . . . . . . . # . . . . . # . . . . . .
            . . . . . . . . . # . . . . . # . . . . . .
            . . . . . . . . . # # # # # # o . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . ^ . . . . . . . . . . .
            """);
        s.Fan('n', mouth: South, reach: 2);
        // The button a is two cells south of m, at the very end of its reach. Coming up the east
        // side therefore runs into the mouth, while the top row meets m from the side.
        s.Fan('m', mouth: South, reach: 2);
        // Guards the two cells above its corner, so it is met from the bottom row, out of its
        // mouth, before the climb to f.
        s.Fan('o', mouth: North, reach: 2);
        // Crosses the open middle: 3 cells north is the top row, west of m and clear of every
        // mouth. From there m lies to the east, and n to the west.
        s.Flipper('f', toward: North, distance: 3);
        // Five cells west is the centre of X's island. The flipper stands at the far end of B,
        // which rises from n's corner, so n is in the way as well as a.
        s.Flipper('g', toward: West, distance: 5);
        s.Button('a').Raises(s.Platform('B'));

        s.Opens(s.Wizard('w', South), "HER FANS. ALL MOUTH.<br>NEVER ARGUE TO THEIR FACE.");
    }

    // Only the blade can reach the two fans, and then it holds the way out. Sink it, but not before it has both.
    protected override void Stretch10(Stretch s)
    {
        // The long row of r is both the blade's track and the only floor from the east column to
        // the west one, where B and X are. It has a fan at each end.
        s.Map("""
            . . . . . . . . ^ . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . X . . . . . . . . . . . . . . . .
            . . . . . . . # . . . # # # # # . . . . . . . .
            . . . . . . . B . . . c . . . # . . . . . . . .
            w . . . . . . B . . . # . . . # . . . . . . . .
            . . . . . . . B . . . # # # d # . . . . . . . .
            . . . . . . . # . . . . . . . # . . . . . . . .
            . . . . . . . # . . . . . . . # . . . . . . . .
            . . . . . . n b r r r r r r r r m . . . . . . .
            . . . . . . . . . . . . . . . # . . . . . . . .
            . . . . . . . . . . . . . . . # . . . . . . . .
            . . . . . . . . . . . . . . . # . . . . . . . ^
            . . . . . . . . . . . . . . . # # # # # . . . .
            . . . . . . . . . . . . . . . # . . . # . . . .
            . . . . . . . . . . . . S # # # . . . # . . . .
            . . . . . . . . . . . . . . . # . . . # . . . .
            . . . . . . . . . . . . . . . # # # o a . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . ^ . . . . . . . .
            """);
        s.Fan('o', mouth: West, reach: 2);
        // Faces the crossing: its two cells are the end of the track and the one before it, so the
        // east column cannot be climbed past the row while m stands. Like n, it is off the floor,
        // beyond the last track cell.
        s.Fan('m', mouth: West, reach: 2, onFloor: false);
        s.Fan('n', mouth: East, reach: 2, onFloor: false);

        // The blade starts at the west end, beside n, and heads east towards m. The rail takes in
        // both fan cells, so the blade's run covers m first and n on the way back.
        var blade = s.Blade('b', East, track: "r", rail: "mn");
        // Kept in a variable because it is used twice more: as the model for d, and to hang the
        // wizard's line on the press that lifts the blade. The cell a lies behind o, whose mouth
        // faces west.
        var lift = s.Button('a').Raises(blade);
        // Acts on the same blade as a. Pressed too early, it leaves n standing, and n covers the
        // two western cells of the row that the player must still cross.
        s.Button('d', like: lift).Sinks(blade);
        // B fills the gap between the west column and X. c and d lie on one small ring, so c can
        // be reached by the top side without touching d.
        s.Button('c').Raises(s.Platform('B'));

        var wizard = s.Wizard('w', East);
        s.Opens(wizard, "NO GETTING BEHIND THOSE.<br>BORROW SOMETHING SHARP.");
        lift.Says(wizard, "LET IT FINISH. THEN WE<br>PUT OUR TOOLS AWAY.");
    }
}
