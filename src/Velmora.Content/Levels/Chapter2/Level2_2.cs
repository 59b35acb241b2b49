/*
 * Builds two stretches about wearing the right colour at the right moment, first with beams that
 * turn and then with beams that overlap. Each method draws a map and wires its letters to lasers,
 * fields, gates and buttons. The geometry is exact: in both stretches the beams end on the very
 * cell where they are needed. Lasers can be moved, sunk or raised like other pieces, so a button
 * may change which colour lies on a path.
 */
namespace Velmora.Content;

public sealed class Level2_2() : Level(2, 2)
{
    // A lighthouse turns two beams over a ring. When blue is right, red is out of reach: put it on before the turn.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . . . . h . . . . . . . . . . . .
            . . . . X . . . . . . . . . . . . . . . . .
            . . . . # . . . . . . . . . . . . . . . . .
            . . . . # . . . . . . . . . . . . . . . . .
            . . . . # # B # # # # # # . . . . . . . . .
            . . . . . . . . . . . . G . . . . . . . . .
            . . . . . . . . . . . . # R # . . . . . . .
            w # c # B . . . . . . . . . # . . . . . . .
            . . . . # . . . . r . . . . # . . . . . . .
            . . . . # . . . . o b . . . # . . . ^ . . .
            . . . . # . . . . . . . . . # . . . . . . .
            . . . . # . . . . . . . . . # . . . . . . .
            . . . . # # # . . . . . . . # . . . . . . .
            . . . . . . R . . . . . . . # . . . . . . .
            . . . . . . # # # # # # # # # # # . . . . ^
            . . . . . . . . . . . . . . # a # . . . . .
            . . . . . . . . . . . . . . # # # # # W . .
            . . . . . . . ^ . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . S # # . . . . .
            """);
        // Both lasers stand one cell from the hub and reach 4 more, so each beam ends on the ring,
        // whose sides are 5 cells from o.
        s.Laser('r', "Red", North, reach: 4);
        s.Laser('b', "Blue", East, reach: 4);

        // The lamp at the hub of the lighthouse.
        s.One('o').Pedestal().Place(Ornaments.Build(s.One('o')));
        // Blue stays a quarter turn clockwise of red, because hub and lasers turn as one platform.
        // The way to the exit meets a red field near the east side and a blue one on the top row.
        // With blue pointing north to serve the second, red points west, far from the first.
        s.Button('a').Turns(s.Platform("orb", pivot: 'o'));
        s.Field('R', "Red");
        s.Field('B', "Blue");
        s.Warp('w', 'W');

        // The hologram is kept in a variable because the same figure speaks twice, at the opening
        // and again at button c.
        var hologram = s.Hologram('h', South);
        s.Opens(hologram, "MY LIGHTHOUSE. IT TURNS<br>FOR <i>SPECIAL</i> GUESTS.");
        s.Button('c').Sinks(s.Gate('G')).Says(hologram, "SO CLEVER! THE OTHERS<br>NEVER GOT THIS FAR.");
    }

    // Purple at a crossroads: the side you leave by decides the colour, and the blue beam changes sides.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . h . . . . . . . . . . . . . . . .
            . . . . . . . b . . . . . . . . . . . .
            . . . . . . . . . . a . . . . . . . . .
            X # # G # P # # . . # . . . . . . . . .
            . . . . . . . # . . P . . . . . . . . .
            . . . . . . . # . . # # # # # . . . . .
            . . . . . . . # . . # . . . # . . . . .
            c # B # # # # # # # # . r . # . . . . .
            . . . # . . . # . . . . . . # . . . . .
            . . . # . . . # . . . . . . # . . . . .
            . . . # A A A # # # # # # # # . . . . .
            . ^ . . . . . . . . . . # . . . . . ^ .
            . . . . . . . d . . . . # . . . . . . .
            . . . . . . . . . . . . # . . . . . . .
            . . . . . . . . . . . . # . . . . . . .
            . . . . . . . . . . . # # # . . . . . .
            . . . . . . . . . S # # # # . . . . . ^
            . . . . . . . . . . . # # # . . . . . .
            """);
        // Red ends on the crossing, 5 cells out, where either blue beam ends too. Leaving
        // eastwards runs along the red beam and so ends in red.
        s.Laser('r', "Red", West, reach: 5);
        // From the crossing, the side where blue stands gives plain blue, and the opposite side
        // keeps purple. At first blue lies to the north, so purple goes out southwards and round
        // to the field that guards a.
        var (north, south) = (s.Laser('b', "Blue", South, reach: 6), s.Laser('d', "Blue", North, reach: 5));
        // After the press, purple can leave northwards to the field before the exit. Blue is now
        // to be had on the south side, and A carries it west to the blue field before c, which
        // opens the last gate.
        s.Button('a').Sinks(north).Raises(south, s.Platform('A'));
        s.Button('c').Sinks(s.Gate('G'));
        s.Field('P', "Purple");
        s.Field('B', "Blue");
        s.Opens(s.Hologram('h', South), "RED OR BLUE? WHY CHOOSE?<br>WEAR <i>BOTH</i> FOR ME.");
    }
}
