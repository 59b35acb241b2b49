/*
 * Sets up three stretches in which a beam colours the bexil and a field lets it by only in the
 * matching colour. Each method draws its map, then ties the letters to lasers, fields, buttons and
 * platforms. The distances carry the puzzles: a reach counts cells from the one next to the laser,
 * and decides which paths the beam crosses and which it falls short of. Moving a cell or changing
 * a reach can therefore open a short cut or close the only route.
 */
namespace Velmora.Content;

public sealed class Level2_1() : Level(2, 1)
{
    // The arm already points at the exit; swing it away to the red beam first, or the field will refuse.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . h . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . # # # . . . # # # . . . . . . . . .
            X # # # # # . r . # # # . . . . . . . . .
            . . . # # # . . . # # # . . . ^ . . . . .
            . . . . # . . . . . . . . . . . . . . . .
            . . . . R . . . . . . . . . . . . . . . .
            . . . . # . . . . . . . . . . . . . . . .
            . . . # # # . . . . . . . . . # # # . . .
            . . . # # # A A A A o # # # # # a # . . .
            . . . # # # . . . . # . . . . # # # . . .
            . . . . . . . . . . # . . . . . # . . . .
            . . . . . . . . . . # . . . . . # . . . .
            . . . . . . . . . . # . . . . . # . . . .
            . . . . . ^ . . . # # # . . . . # . . . ^
            . . . . . . . . . # # # # # # # # . . . .
            . . . . . . . . . # # # . . . e . . . . .
            . . . . . . . . . . . . . . # # # . . . .
            . . . . . . . . . . . . . . # S # . . . .
            . . . . . . . . . . . . . . # # # . . . .
            """);
        // The four A cells fill the gap between o and the exit side. Turned a quarter about o they
        // point north and end right below the pad that the red beam crosses, so the arm serves one
        // side at a time.
        s.Button('a').Turns(s.Platform("Ao", pivot: 'o'), 90);
        // The pad is three cells wide and starts two cells from the laser, so a reach of 5 covers
        // its whole middle row.
        s.Laser('r', "Red", East, reach: 5);
        s.Field('R', "Red");
        s.Cue('e').Says(s.Hologram('h', South), "YOU CAME, YOU LOVELY THING!<br>COME UP. DO WEAR <i>RED</i>.");
    }

    // A blue beam spoils all three ways over. Shut the middle one, and the gate's shadow clears the last.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . . . . ^ . . . . . . . . . . .
            . . . X . . . . . . . . . . . . . . . .
            . . . # . . . . . . . . . . . . . . . .
            h . . # . . . . . # # # . . . . . . . .
            . . . R . . . . . # a # . . . . . . . .
            . . . # . . . . . # # # . . . . . . . .
            . . . # . . . . . . B . . . . . . . . .
            . . # # # . . . . . # . . . . . . . . .
            . . # # # # # # # # # # # # . . . . . .
            ^ . # # # . . # . . # . . # . . . . . .
            . . . . . . . # . . # . . # . . . . . .
            . . . . . . . # . . G . . # . b . . . .
            . . . . . . . # . . # . . # . . . . . S
            . . . . . . . # . . # . . # . . . . . #
            . . . . . . . # # # # # # # # # # # # #
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . ^ . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . ^
            . . . . . . . . . . . . r . . . . . . .
            """);
        s.Laser('r', "Red", North, reach: 5);
        // The three ways over lie 2, 5 and 8 cells from the laser. The gate stands in the middle
        // one, at 5, so once raised it stops the beam before it gets to the third.
        s.Laser('b', "Blue", West, reach: 10);
        s.Field('R', "Red");
        s.Field('B', "Blue");
        // The gate starts sunk, which leaves the beam free to cross all three ways at first. The
        // button sits behind the blue field, so it can be pressed only in blue; red has to be
        // fetched again afterwards from the bottom row.
        s.Button('a').Toggles(s.Gate('G').Sunk());
        s.Opens(s.Hologram('h', East), "STAY RED FOR ME, DEAR.<br>FIND A LITTLE <i>SHADE</i>.");
    }

    // Red, blue, red fields: fetch blue from the top, and carry it down through the middle field the wrong way.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            . . . . . . . X . . . . . . . . . . . . . . .
            . . . h . . . # . . . . . . . . . . . . . . .
            . . . . . . . R . . . . . . . . . . . . . . .
            . . . . . . . # . . . . . . . . . . . . . . .
            . . . # # # # # # # # # # . . . . . . . . . .
            . . . # . . . # . . . . A . . ^ . . . . . . .
            b . . # . . . B . . . . A . . . . . . . . . .
            . . . # . . . # . . . . A . . . . . . . . . .
            . . . # . . . # . . . . A . . . . . . . . . .
            . . . # # R # # # B # # # # # # # # # a . . .
            . . . . . . . # . . . . A . . . . . . # . . .
            . . . . . . . R . . . . A . . . . . . B . . .
            . . . ^ . . . # . . . . A . . . . . . # . . .
            . . . . . . . # # # # # # # # # # # # # . . .
            . . . . . . . . . . . . . . . # . . . # . . ^
            . . . . . . . . . . . . . . . # . . . # . . .
            . . . . . . . . . . . . . . . # . . . # . . .
            . . . . . . . . . . . . . S # # # # # # . . .
            . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . r . . . . .
            """);
        // This beam crosses the first path 3 cells out and the long lower row 7 cells out. The
        // second crossing gives red back for the last field, after the blue trip to the button.
        s.Laser('r', "Red", North, reach: 8);
        // Only the far left column, 3 cells out, is touched. The middle column with its own blue
        // field lies 7 cells out, so blue can't be picked up there.
        s.Laser('b', "Blue", East, reach: 4);
        s.Field('R', "Red");
        s.Field('B', "Blue");
        // A is two runs in one column, of four cells and three. Together they link the lower row,
        // where red is put on, to the top row and the last red field, without passing the blue
        // fields again.
        s.Button('a').Raises(s.Platform('A'));
        s.Opens(s.Hologram('h', East + South), "WHAT ARE THREE DOORS<br>BETWEEN <i>FRIENDS</i>?");
    }
}
