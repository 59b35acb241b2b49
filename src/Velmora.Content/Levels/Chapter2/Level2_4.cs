/*
 * Builds three stretches in which mirrors bend coloured beams across the paths. Each method places
 * lasers so that a beam just reaches its mirror, and the mirror then sends it on with a reach of
 * its own. Buttons raise or turn the mirrors, which moves the colour from one path to another.
 * Fields mark where a given colour is needed, so each reach and each angle has to be checked
 * against the map.
 */
namespace Velmora.Content;

public sealed class Level2_4() : Level(2, 4)
{
    // A mirror lays blue over both ways round. The blue is a key: it raises a second, which brings red to the island.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . m . . . . r . . . . . . . . . . .
            . . . X . . . . . . . . . . . . . . . . . . .
            . . . # . . . . . . . . . . . . . . . . . . .
            . . . # R # # # . . . . . . . . . . . . . . .
            h . . . . # # # . . . . . . . . . . . . . . .
            . . . . . # # # # # # # # . . S . . . . . . .
            . . . . . . # . . . . . # . . # . . . . . . .
            . . . . . . # . . . . . # . . # . . . . . . .
            . . . a # B # . . n . . # . . # . . . . . . .
            . . . . . . # . . . . . # . . # . . . . . . .
            . . . . . . # . . . . . # . . # . . . . ^ . .
            . . . . . . # # # # # # # # # # # # . . . . .
            . . . . . . . . . . . . . . . # # # . . . . .
            . . . . . . . . . . . . . . . # # # . . . . .
            . . . . . . . . . b . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . ^
            . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . l . . . . . . .
            """);
        s.Laser('r', "Red", West, reach: 5);
        s.Laser('l', "Red", North, reach: 6);
        // The beam crosses the bottom row of the ring 3 cells out and ends on mirror n, 6 cells
        // out.
        s.Laser('b', "Blue", North, reach: 6);
        // The from side is where the light comes in, not the way it travels: a beam going north
        // arrives from the south. Sent on east for 3 cells, it ends on the ring's right side, so
        // both ways round are blue.
        s.Mirror('n', from: South, to: East, reach: 3);
        s.Field('R', "Red");
        s.Field('B', "Blue");
        // Red r runs 5 cells west to m, which sends it 5 cells south over the middle of the
        // island. The button lies behind the blue field, so blue has to be worn before this red
        // can be had.
        s.Button('a').Raises(s.Mirror('m', from: East, to: South, reach: 5));
        s.Opens(s.Hologram('h', East), "MY <i>MIRRORS</i>. NOW I SEE YOU<br>ROUND EVERY CORNER.");
    }

    // To the green and back is two presses, and either way round the beam ends up ahead. Press once more.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . h . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . X # G # . . . . . . . . . . . .
            . . . . . # . . . . . . . . . . . .
            . . . . # # # . . . . . . . . . . .
            . . . . # # # . . . . S . . . . . .
            ^ . . . # # # . . . . # . . . . . .
            . . . . . # . . . . . # . . . . ^ .
            . . . . . # # # # # # # . . . . . .
            . . . . . # . . . . . # . . . . . .
            . . . . . # . . . . . a . . . . . .
            . . . . . # b . m . . # . . . . . .
            . . . . . # . . . . . # # # . . . g
            . . . . . # . . . . . # # # . . . .
            . . . . . # # # # # # # # # . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . ^ . . . .
            """);
        // Green ends 6 cells out, on the ring cell just below the button. A bexil fetching it from
        // above steps on the button both going and coming.
        s.Laser('g', "Green", West, reach: 6);
        s.Laser('b', "Blue", East, reach: 2);
        s.Field('G', "Green");

        // Turned this way, the beam sweeps the side of the ring away from the button.
        s.Button('a').Turns(s.Mirror('m', from: West, to: North, reach: 3), -90);
        s.Opens(s.Hologram('h', South), "TURN WHERE YOU LIKE, PET.<br>I'LL BE THERE FIRST.");
    }

    // Two mirrors bring blue to meet red. Once purple, put out the blue that bars the way, and go round the red.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            . . h . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            X # P # # # # . . . . . . . . . . .
            . . . . # # # . . . . . . . . . . .
            . . . . # # # # # # B # c . . . . .
            . . . . . . # . . . . . # . . . . .
            . . . . . . # . . . . . B . . . . .
            . . . . m . # . . n . . # . . . . .
            . . . . . . # . . . . . # . . . . ^
            . . . . b . # . . . . . # . . . . .
            . . . . . . # . . . . . # . . . . .
            . . . . S # # # # # # # # . . . . .
            . . . . . . # . . . . . # . . . . .
            . . . . . . # . . r . . # . . . . .
            . . . . . . # . . . . # # # . . . .
            . . . . . . # # # # # # a # . . . .
            . . . . . . . . . . . # # # . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . ^ . . . . . .
            """);
        s.Laser('r', "Red", North, reach: 2);
        // Blue runs 2 cells to m, then 5 cells east to n, crossing the ring's left side on the
        // way. n sends it north over the top row, where it can be put on for the field before c.
        s.Laser('b', "Blue", North, reach: 2);
        s.Field('B', "Blue");
        s.Field('P', "Purple");
        // Turning m sends blue off to the west. That clears the ring's left side, but it also
        // starves n, so purple must be put on before this button is pressed.
        s.Button('a').Turns(s.Mirror('m', from: South, to: East, reach: 5), 90);
        // After a quarter turn n sends its 4 cells south instead of north. They end on the bottom
        // row, on the same cell where red ends, and that makes purple.
        s.Button('c').Turns(s.Mirror('n', from: West, to: North, reach: 4), 90)
            .Says("IT'S ODD. SHE HAS<br>NO REFLECTION.");
        s.Opens(s.Hologram('h', South), "YOU WERE GONE SO <i>LONG</i>.<br>DON'T DO THAT AGAIN.");
    }
}
