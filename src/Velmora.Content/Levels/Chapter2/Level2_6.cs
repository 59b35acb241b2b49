/*
 * Builds the closing stretch of the level, in which red, green and blue are won one after another.
 * Each button turns the mirror of the colour just used and raises the laser, or at last the
 * platform, that comes next. The order a, c, d is kept by the fields: red guards a, green guards c
 * and blue guards d. The constructor stands here for both halves of the partial class.
 */
namespace Velmora.Content;

public sealed partial class Level2_6() : Level(2, 6)
{
    // Each colour's button lights the next beam and turns its own mirror. Red must be turned back to let blue by.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . ^ . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . .
            F A A A A . . . . . . . . . . . . . .
            . . . . A . . . . . . . . . . . . . .
            . . . . # . . . d . g . . . . . . . .
            . . . . G . . . # . . . . . . . . . .
            . . . . # . . . B . . . . . . . . . .
            w . . . # # # # # # # # # . S . . . .
            . . . . # . . . # . . . # . # . . . .
            . . . . # . . . # . n . # . # . . . .
            . . . . # . . . # . . . # . # . . . .
            . . . . # # # # # # # # # # # . . . .
            . ^ . . # . . . # . . . # . . . . . .
            . . . . # . o . # . m . # . . . . . .
            . . . . # . . . # . . . # . . . . . ^
            . . . . # # # # # # # # # G # c . . .
            . . . . . . . . R . . . . . . . . . .
            . . . . . . b . # . . . . . . . . . .
            . . . . . . . . a . r . . . . . . . .
            """);
        s.Field('R', "Red");
        s.Field('G', "Green");
        s.Field('B', "Blue");
        // Red crosses the bottom row 3 cells out and ends on mirror m, 5 cells out. From there it
        // goes 2 cells east to the ring's right side.
        s.Laser('r', "Red", North, reach: 5);

        var wizard = s.Wizard('w', East);
        s.Opens(wizard, "CHIN UP, IF YOU HAVE ONE.<br>RED FIRST. THEN <i>THINK</i>.");
        // Turned, m sends red west onto the middle column, the same cell where mirror o will later
        // send blue. A second press takes red away again.
        s.Button('a').Turns(s.Mirror('m', from: South, to: East, reach: 2), 90)
            .Raises(s.Laser('g', "Green", South, reach: 5));
        // The new blue beam runs 4 cells north to o and then 2 cells east to that middle column,
        // which leads up to the blue field before d.
        s.Button('c').Turns(s.Mirror('n', from: North, to: West, reach: 2), 90)
            .Raises(s.Laser('b', "Blue", North, reach: 4))
            .Says("WHICH COLOUR DO <i>YOU</i><br>WANT ME TO BE?");
        // A joins the column above the green field to the finale, so green has to be put on once
        // more after this press.
        s.Button('d').Turns(s.Mirror('o', from: South, to: East, reach: 2), 90)
            .Raises(s.Platform('A'))
            .Says(wizard, "HMPH. I LIKED YOU GRAY.<br>COME ALONG, LITTLE ONE.");
        s.Finale('F');
    }
}
