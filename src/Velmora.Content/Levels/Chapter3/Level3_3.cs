/*
 * Lays out two stretches about skeletons that wake and follow. Each override draws a map with
 * loops of floor, places the sleepers on the one way through, and ties a button to platforms that
 * open or cut that floor. The loops are what let a player turn round with a follower behind, so
 * their shape matters as much as the pieces on them. Opens and Cue only add the wizard's lines.
 */
namespace Velmora.Content;

public sealed class Level3_3() : Level(3, 3)
{
    // A skeleton holds the corridor. Lead it round one ring, and take the other the long way: the button cuts it.
    protected override void Stretch0(Stretch s)
    {
        // The ring by S is the place to turn: k wakes in the corridor west of it, follows round,
        // and is then behind the player on the way to the second ring.
        s.Map("""
            . . . . . . . . . . . . . ^ . . . . . .
            . . . . . . . . . # # # . . . . . . . .
            . . . . . . . X # # # # . . . . . . . .
            . . . . . . . . . # # # . . . . . . . .
            . . . . . . . . . . B . . . . . . . . .
            ^ . . . . . . . . . B . . . . . . . . .
            . . . . . . . . . . B . . . . . . . . .
            . . . . . # # a # # # . . . . . . . . .
            . . . . . # . . . . # . . . . . . . . .
            . . . . . # . . . . # . . . . . . . . S
            . . . . . # . . . . # . . . . . . . . #
            . . . . . # d A A # # k # # # # # # # #
            . . . . . . . . . . . . . . . # . . . #
            . . . . . . . . . . . . . . . # . . . #
            . . . . . . . . . . . . . . . # . . w #
            . . . . . . . . . . . . . . . # # # # #
            . . . . . . . . . . . ^ . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . ^
            """);
        s.Skeleton('k', East);
        // One press does both. By the right side a is 7 steps from the ring's entrance, but the
        // way on to B then leads back through the follower. By A it is 11 steps, and B's foot lies
        // 3 cells further on, with A gone behind.
        s.Button('a').Sinks(s.Platform('A')).Raises(s.Platform('B'));

        var wizard = s.Wizard('w', South);
        s.Opens(wizard, "ONE OF HERS. WAKE IT, AND<br>IT STEPS WHERE YOU STEP.");
        // The cell d is just past A on the long way round, so the line greets a player who has
        // chosen that side.
        s.Cue('d').Says(wizard, "I WAS NOT WORRIED.<br>I ALWAYS CHEW MY BEARD.");
    }

    // The button is in a dead end, which a follower makes deadly. Leave each skeleton asleep on a flipper.
    protected override void Stretch5(Stretch s)
    {
        // The upper ring has f below it, and the lower strip has g above it. Each flipper jumps
        // the gap that A will later bridge, and the small square of floor near g gives room to
        // turn.
        s.Map("""
            . . w . . . . . . . . a . . . . . . . . . .
            . . . . . . . . . . . k . . . . . . . . . .
            . . . . . . . . S . . # . . . . . . . . . .
            . . . . . . . . # . . # . . . . . . . . . .
            . . . . . . . . # . . # . . . . . . . . . .
            . . . . . . . . # # # # # # # # . . . . . .
            . . . . . . . . . . . # . . . # . . . . . .
            ^ . . . . X . . . . . # # # # # . . . . . .
            . . . . . B . . . . . A . f . . . . . . . .
            . . . . . B . . . . . A . . . . . . . . . .
            . . . . . # . . . . . A . . . . . . . . . .
            . . . . . # . . . . . A . . . g . . . . . .
            . . . . . # # j # # # # # # # # # . . . . ^
            . . . . . . . . . . . . . . . # # . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . ^ . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . ^ . . . . .
            """);
        // Stands next to a and faces down the stem, so the button cannot be reached until k has
        // been led off.
        s.Skeleton('k', South);
        s.Skeleton('j', East);
        // Lands 4 cells south on the lower strip, and g brings the player 4 cells north to the
        // ring again. That trip leaves k behind and the stem to a open.
        s.Flipper('f', toward: South, distance: 4);
        s.Flipper('g', toward: North, distance: 4);
        // Both bridges rise together. A gives a walk down that does not need f, where k was left;
        // B joins the strip to X, but j stands before it and has to be led to g first.
        s.Button('a').Raises(s.Platform('A'), s.Platform('B'));

        s.Opens(s.Wizard('w', South), "THEY CANNOT JUMP. KNEES.<br>I KNOW JUST HOW THEY FEEL.");
    }
}
