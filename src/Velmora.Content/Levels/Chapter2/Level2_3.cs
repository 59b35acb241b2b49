/*
 * Builds two stretches whose routes loop back on themselves, one over impossible triangles and one
 * through paired warps. The first stacks three maps at heights 0, 6 and 14 and joins them with
 * uprights and illusions, so rows and columns must agree between the maps. The second is a single
 * flat map in which beams and fields decide which part of each island may be walked. In both, a
 * button has to be reached on one round before the next round can lead to the exit.
 */
namespace Velmora.Content;

public sealed class Level2_3() : Level(2, 3)
{
    // Two impossible triangles share one bridge: call it down, climb, and find a way back to send it up again.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . h . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . ^ . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . j # # G # . . . .
            . . . . . . . . . . . # . . . .
            ^ . . . . i . . . . . # . . . S
            . . . . . + . . . . . # . . . #
            . . . . . + . . . . . a # # # #
            . . . . . + . . . . . . . . # .
            . . . . . + + . . + + p . . # .
            . . . . . . . . . # . . . . # .
            . . . . . . . . . # . . . . # .
            . . . . . . . . . # # # # # # .
            """);
        s.Map("""
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . k . . . . . . . .
            . . . . . + . . . . . . . .
            . . . . . + . . . . . . . .
            . . . . . + . . . . . . . .
            . . . . . + . . . . . . . .
            . . . . . + + U U + + + + q
            . . . . . . . . . . . + . .
            . . . . . . . . . . . + . .
            . . . . . . . . . . . c J .
            . . . . . . . . . . . I . .
            """, height: 6);
        s.Map("""
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            . . . . . . . . . . . . . X
            . . . . . . . . . . . . . +
            . . . . . . . . . . . . . K
            """, height: 14);
        // A marked cell holds its letter instead of a plus sign, so the letters that are to be
        // girders too are listed beside it.
        s.Girders("+iIkKcUX");
        // p stands right below c, and its 6 levels bridge the first map and the second.
        s.Upright('p', height: 6);
        // q starts on the second map at height 6, so 8 more levels bring it to 14, right below X
        // on the third.
        s.Upright('q', height: 8);

        // The ways climb only here, a little short of the tops of the uprights.
        s.Illusion(low: 'i', high: 'I');
        // A high end must lie as many rows and columns along as it is levels up, less one cell in
        // one direction. J is 6 rows, 5 columns and 6 levels from j: take off 6 each way and it
        // falls one cell west of j. The other pairs work out one cell north in the same manner.
        s.Illusion(low: 'j', high: 'J');
        s.Illusion(low: 'k', high: 'K');

        // From the gap in the upper triangle to the gap in the lower.
        s.Button('a').Slides(s.Platform('U'), South * 3 - Grid.Up * 6);
        // c is reached by the lower bridge and the climb from i to I. Sinking the gate opens the
        // way from j back to a, where the bridge can be sent up again.
        s.Button('c').Sinks(s.Gate('G')).Says("I NEVER CLIMBED.<br>HOW AM I ON TOP?");
        s.Opens(s.Hologram('h', South), "IF IT <i>LOOKS</i> TRUE, IT IS.<br>JUST LIKE ME.");
    }

    // Three islands in a ring of warps. Go round once in red, sparing the green for the second time.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . X . . . . . . . . . . . . . . . . .
            . . . . # . . . . . . . ^ . . . . . . . . .
            . . . . G . . . . . . . . . . . . . . . . .
            h . . . # . . . . r . . . . . . . . . . . .
            . . . . # . . . . . . . . . . . . . . . . .
            . . . . # # # W . . . . . . . . . . . . . .
            . . . . # . . # . . . . b . # # # w . . . .
            . . . . # . . # . . . . . . # . . # . . . .
            ^ . . . u # # # # # # # . . # . . a . . . .
            . . . . . . . . . . . # . . V # R # . . . .
            . . . . . . . . . . . # . . . . . . . . . .
            . . . . . . . . . . . # . . . . . . . . . .
            . . . . . . . . . . . # . . v . . . . . . .
            . . . . . . . . . . . # . . # # # # # . . .
            . . . . . . . . . . . # . . # . . . # . . ^
            . . . . . . . . . S # # # # # . g . # . . .
            . . . . . . . . . . . . . . # . . . # . . .
            . . . . . . . . . . . . . . U # # # # . . .
            """);
        // The beam covers the near corner of the first island, 2 cells out, and the cell before
        // it. Coming from U in red, the bexil must go round by the far side to stay red.
        s.Laser('g', "Green", West, reach: 3);
        // The long row to u is crossed 5 cells out, so red is put on before the warp to U.
        s.Laser('r', "Red", South, reach: 6);
        // From V the way parts in two. The red field guards the short way to a, and the blue beam
        // lies over the long way, which green must take to reach w. Until a is pressed, green
        // would be lost there.
        s.Button('a').Sinks(s.Laser('b', "Blue", East, reach: 3));
        s.Field('G', "Green");
        s.Field('R', "Red");
        s.Warp('u', 'U');
        // Where a warp stands between two paths, the side it is entered from matters: stepping on
        // W from the long row leads off to w, while arriving from w leaves the path to the exit
        // open.
        s.Warp('v', 'V');
        s.Warp('w', 'W');
        s.Opens(s.Hologram('h', East), "NOW <i>GREEN</i>, MY PET.<br>COLOURS TRAVEL WELL.");
    }
}
