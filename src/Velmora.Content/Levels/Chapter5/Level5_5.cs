/*
 * Draws the three stretches of level 5-5, one for each checkpoint; the base class picks the method
 * and passes it a fresh Stretch. Each method lays out its maps first, then gives the letters on
 * them a meaning, so a letter in a word must match one on a map, in the same case. Platforms are
 * drawn where they will stand once raised. Cell positions in the comments count rows and columns
 * from zero.
 */
namespace Velmora.Content;

public sealed class Level5_5() : Level(5, 5)
{
    // The guard of the plate is bowled over head on, but the other one watches the place to bowl from: he goes first.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . X . . . . . . . . . . . . . .
            . # . . . . . . . . . . . . . .
            . P . . . . . p . . . . . . . .
            . P . . . . . = . . . . . . . .
            . # . . . . . = . . . . . S . .
            . # # # # # # j . . . . . # . .
            . . . . . . . = . . . . . # . .
            . . . . . . . = . . . . . # . .
            . . . . . . . = . . # # # # . .
            . . . . . . . = = = = c = # . .
            . . . . k = = = = = = = # # . .
            . . . . . . . # # # # # # . . .
            . . . . . . . # # . . . . . . .
            . . . . . ^ . . . . . . . . . .
            . . . . . . . . . . . . . . . ^
            """);
        s.Cube('c');
        // A cell holds one character, so the skeletons' letters hide the = that would have iced
        // their tiles. This word puts the ice back under them.
        s.Glaze("jk");
        // The two lines of sight cross at row 10, column 7. A cube pushed west along row 9 ends in
        // column 7, and to send it north at j the bexil must stand on that crossing, in view of k.
        s.Skeleton('j', South);
        s.Skeleton('k', East);
        s.Plate('p').Raises(s.Platform('P'));
        s.Opens("OLD BONES ARE BRITTLE.<br>THAT CUBE IS NOT.");
    }

    // Two plates below, and a way down that bears the bexil once. The second cube must be left where it looks stuck:
    // the way back up comes out behind it.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . v . . . . . . . . .
            . . . . . * . . . . . . . . .
            . . . . . # . . U . . . . . .
            . . . . . # # b = . . . . . .
            . . . . . # . . = . . . . . .
            . . S # # # # # = # P P Q Q w
            . . . . . . . . a . . . . . .
            . . . . . . . . d . . . . . .
            """);
        s.Map("""
            . . . . . . . . . . . .
            . . . . . . . . . . . .
            . . . . . . . . . . . .
            . . . . . . . . . . . .
            . . . . . . . . . . . .
            . . . . . . . . . . . .
            . . . . . . . . . . . .
            . . . . . . . . . . . .
            . . . . . . . . . . . .
            . . . . . . V # p = = q
            . . . . . . # # . . # .
            . . . . . . . . . . u .
            """, height: -3);
        s.Map("""
            X # # W . . . . . i
            . . . . . . . . . .
            . . . . . . . j . f
            """, height: 3);
        s.Cube('a');
        s.Cube('b');
        // The d cell is at row 9, column 8, straight above the plate p on the map three units
        // lower. A cube pushed south over it lands on p, and the ice beyond lets it be sent on to
        // q, leaving p for the second cube.
        s.Drop('d');
        s.Warp('v', 'V');
        // U opens at row 4, just north of the ice in column 8, so the bexil comes out on the side
        // from which the second cube can be pushed south to d.
        s.Warp('u', 'U');
        s.Warp('w', 'W');
        s.Plate('p').Raises(s.Platform('P'));
        s.Plate('q').Raises(s.Platform('Q'));

        // Her dinner party.
        s.Beacon('f');
        // Both skeletons face the beacon from two cells away: i from the north, j from the west.
        // Moving f means turning them too.
        s.IdleSkeleton('i', South, onPedestal: true);
        s.IdleSkeleton('j', East, onPedestal: true);
        s.Opens("SHE SAT THEM ROUND A FIRE.<br>LIKE GUESTS.");
    }

    // Snow, fire, snow. The cracks allow one tour of the islands, and the fire next door is not its first stop.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            X # A A # # # . . . . . . . . . . .
            . . . . . . F . . . . . . . . . . .
            . . . . . . # . . . . . . . . . . .
            . . . . . . ~ . . . . . . . . . . .
            . . . . . . G . . . . . . . . . . .
            . . . . . . # # * * * # n . . . . .
            . . . . . . # # . . . # # . . . . .
            . . S . . . # . . . . . * . . . . .
            . . # . . . # . . . . . * . . . . .
            . . # # # # # # * * * # # # B # # n
            . . . . . . # # . . . # # . . . # #
            . . . . . . * . . . . * . . . . . ~
            . . . ^ . . * . . . . * . . . . . ~
            . . . . . . # # . . . # # . . . # #
            . . . . . . f # # c # # # R * * # a
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . ^ . . . . . .
            """);
        // One word serves both n cells: the end of the top row of cracks, and the far side of the
        // blue field, where water lies between it and the button.
        s.Snow('n');
        s.Fire('f');
        s.Cube('c');
        s.Field('R', "Red");
        s.Field('B', "Blue");
        s.Field('G', "Gray");
        s.Fan('F', mouth: South);
        s.Button('a').Raises(s.Platform('A'));
        s.Opens("STILL ANGRY. SORRY, TOO.<br>I CAN CARRY BOTH AT ONCE.");
    }
}
