/*
 * Sets three puzzles in which guards share narrow paths with the bexil and there are fewer fires
 * than guards to burn. Each override draws its grid, places its goblins or skeletons with a
 * starting direction, then adds the fire and whatever fan or button the puzzle turns on. Where a
 * guard starts and which way it faces set the timing, so neither can change without playing the
 * stretch again.
 */
namespace Velmora.Content;

public sealed class Level4_2() : Level(4, 2)
{
    // Three goblins, two fires. Dodge the first, and throw at the second before the next fire is wasted.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . X . . . . . . . . . . . . . . . .
            . . # . . . . . . . . . . . . . . . .
            . . # # # c # # # . . . . . . . . . .
            . . . . . . . . # . . . . . . . . . .
            . . . . . . . . # . . . S . . . . . .
            . . . . # # b # # . . . # . . . . . .
            . . . . # . . . . . . . # . . . . . .
            ^ . . . # . . . . . . . # . . . . . .
            . . . . # . . . # . . . # . . . . . .
            . . . . f . . . # . . . # . . . . . ^
            . . . . # # a # # # # # # # # # . . .
            . . . . . . . . . . . . . . . # . . .
            . . . . . . . . . . . . . . . f # # .
            . . . . . . . . . . . . . . . # # # .
            . . . . . . . . . . . . . . . # # # .
            . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . ^ . . . . . . .
            """);
        // This goblin's row is one tile wide. The two-tile spur above column 8 gives the bexil a
        // place to let it go by.
        s.Goblin('a', East);
        s.Goblin('b', West);
        s.Goblin('c', East);
        // One call makes a fire of both 'f' tiles. The western one lies on the only way north, one
        // tile past the corner, so a bexil that still carries a flame can't step round it.
        s.Fire('f');
        s.Opens("SO MUCH ANGER, AND ROOM<br>FOR ONE FLAME AT A TIME.");
    }

    // Whoever takes the fire is cornered by the goblin. The throw that saves the bexil is the one at the fan.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . . ^ . . . . . . . . . .
            . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . .
            X # # # # . . . . . . . . . . . .
            . . # # # . . . . . f . . . . . .
            . . # # # . . . n . # . . . . . .
            . . . . # . . . . . g . . . . . .
            . . . . # # # # # # # . . . . . .
            . . . . . . . . # . # . . . . . .
            . . . . . . . . # . # . . . . . .
            . . . . . . . . # . # . . . . . .
            . . . S # # # # # # # . . . . . .
            . . . . . . # . . . # . . . . . .
            . . . . . . # . . . # . . . . . .
            . . . . . . # # # # # . . . . . ^
            . . . . . . . . . . # . . . . . .
            . . . . . . . . . . # . . . . . .
            . . . . . . . . . . . . . . . . .
            . . . . . . ^ . . . . . . . . . .
            """);
        s.Goblin('g', South);
        s.Fire('f');
        // Reach 2 takes the stream from row 5 down to row 7, where it shuts the way west at column
        // 8. The tile just below the fire is also in row 5, with a single gap between it and 'n',
        // so a throw west from there hits the fan.
        s.Fan('n', mouth: South, reach: 2, onFloor: false);
        s.Opens("I WANT TO BURN THEM ALL.<br>HE WOULD TELL ME TO THINK.");
    }

    // Two sentries, one fire. Be seen before the bridge comes: the first stalls at the gap, and is carried off.
    protected override void Stretch10(Stretch s)
    {
        // Both groups of 'A' are one platform and move as a whole. Four columns west takes the
        // upright pair from column 20 to column 16, where it joins rows 11 and 14, and takes the
        // ledge under 'k' from columns 15-17 to 11-13. If either group is redrawn, the shift of 4
        // must still suit both.
        s.Map("""
            . . . . . . . . . . ^ . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            ^ . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . # # # . . . . . . . . . . . . . . .
            . . . . . . X # # # l # # # # # # . . . . . . . .
            . . . . . . . # # # . . . . . . # . . . . . . . .
            . . . . . . . . . . . . . . . . # . . . . . . . .
            . . . . . . . . . . . . . . . . # . . . . . . . .
            . . . . . . . . . . . . . . . . # . . . . . . . .
            . . . . . . . . . . . . . . . . k . . . . . . . .
            . . . . . . . . . . . . . . . A A A . . A . . . .
            . . . . . . . . . . . . . . . . . . . . A . . . .
            . . . . . . . . . . . . . . . . # . . . . . . . .
            . . . . . . . . . S # # # f # # # # . . . . . . .
            . . . . . . . . . . . . . . . . . a . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . ^
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . ^ . . . . . . . . .
            """);
        s.Skeleton('k', South);
        // The single fire is meant for this sentry, which stands on the only way to the exit; the
        // sliding ledge deals with 'k'.
        s.Skeleton('l', East);
        s.Fire('f');

        // The ledge before the first sentry slides out as the bridge slides in.
        s.Button('a').Slides(s.Platform('A'), West * 4);
        s.Opens("THESE TWO WERE THERE.<br>THEY WATCHED.");
    }
}
