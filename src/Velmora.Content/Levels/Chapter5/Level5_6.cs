/*
 * Draws the two stretches of level 5-6, each as maps followed by the words that explain their
 * letters. Stretch10 is not overridden, so a third checkpoint would get the base class's empty
 * drawing. In the first stretch the maps at heights 0, 1 and 3 work together by shared rows and
 * columns, counted here from zero, so shifting one map means shifting the others.
 */
namespace Velmora.Content;

public sealed class Level5_6() : Level(5, 6)
{
    // One cube on the plate raises the bridge, but the beam passes over it. It takes a tower of two, built under
    // the loft at the one place from which it can be pushed away again.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . .
            . S # # # # # # . . . . . # #
            . . . . . . . # . . = . . = #
            . . . . . . . # . . = . . = V
            . . . . . . p = a = = = = = #
            . . . . . . . # # # # . # # .
            . . . . . . . # . . . . . u .
            . . . . . . . w . . . . . . .
            . . . . . . . . . . ^ . . . .
            """);
        s.Map("""
            X # P P # # # . . ^
            . . . . . . G . . .
            . . . . . . # . . .
            . . . W # # # . . .
            . . . . . . . . . .
            . . . . . . . . . .
            . . . . . . . . . .
            . . . . . . . . . .
            . . . . . . . . . .
            . . . . . . . . . .
            . . . . . . . . . .
            . . . . . . . . . .
            . . . . . . . . . .
            . . . . . . l . . .
            """, height: 1);
        s.Map("""
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . # # # U . .
            . . . . . . . . . . = = b = . .
            . . . . . . . . . . = . . = # v
            . . . . . . . . . . d . . d . .
            """, height: 3);
        s.Cube('a');
        s.Cube('b');
        // The d cells are at row 9, columns 10 and 13, both straight above ice on the ground map.
        // A cube pushed over either edge lands where it can still be slid on.
        s.Drop('d');
        s.Warp('u', 'U');
        s.Warp('v', 'V');
        s.WarpPair('w', 'W');
        // The beam starts at row 13 and reaches 11 cells north, to row 2, crossing the upper
        // walkway on its way. It runs along column 6 at height 1, directly over the plate at row
        // 11, so only the upper cube of a tower there stands in its path.
        s.Laser('l', "Green", North, reach: 11);
        s.Field('G', "Gray");
        s.Plate('p').Raises(s.Platform('P'));
        s.Opens("THAT BEAM IS OVER MY HEAD.<br>OVER THE PLATE, TOO.");
    }

    // With a skeleton at its heels the bexil cannot turn back, so every push needs a lap of the wheel. The cracks would
    // be rid of it at once, but all three are needed later.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . X . . . . . . . . . . . . .
            . . . . . # . . . . . . . . . . . . .
            w . . . . A . . . . . . . . . . . . .
            . . . . . Q . . . . . . . . . . . . .
            . . . . . R . . . . . . . . . . . . .
            . . # # # # # # # # # # . . . . . . .
            . . P . . . . # . . . # . . . . . . .
            . . P . . . . * . q . * . . . . . . .
            a # # . r = = b = = # # # . . . . . .
            . . P . . . # . . = . . # . . S . . .
            . . P . . . # . # = . . # . . # . . .
            . . # # * p = = = = = = # # # # # # k
            . . . . . . # . . c . . # . . . . . .
            . . . . . . # . . = . . # . . . . . .
            . . . . . . # # # # # # # . . . . . .
            . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . ^ . . . . . . ^ . .
            """);
        s.Cube('b');
        s.Cube('c');
        s.Skeleton('k', West);
        // Three plates share two cubes. P fills the gaps in column 2 beside the button's path,
        // while Q and R are single cells of the exit bridge in column 5. With the button's A they
        // make rows 2 to 4, so the exit needs all three up at once.
        s.Plate('p').Raises(s.Platform('P'));
        s.Plate('q').Raises(s.Platform('Q'));
        s.Plate('r').Raises(s.Platform('R'));
        // The witch is kept in a variable because the button's line names her as its speaker. She
        // faces south down column 0, straight towards that button.
        var witch = s.Witch('w', South);
        s.Button('a').Raises(s.Platform('A')).Says(witch, "NOBODY EVER CAME THIS FAR.<br>YOU'LL ONLY LEAVE AGAIN.");
        s.Opens("SHE MADE THEM TO FOLLOW.<br>NOBODY ELSE WOULD.");
    }
}
