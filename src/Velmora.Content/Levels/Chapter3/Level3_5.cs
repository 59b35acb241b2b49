/*
 * Holds three stretches where something moving or watching has to be timed, surprised or left
 * behind. Each override draws its map, places blades, skeletons, flippers or warps on its letters,
 * and gives one button the platform that finishes the route. Where a piece stands on a platform,
 * its letter is part of the platform's string, so that both move as one. The facings passed to
 * blades and skeletons are part of the puzzle, not decoration.
 */
namespace Velmora.Content;

public sealed class Level3_5() : Level(3, 5)
{
    // Nothing passes the slow blade on its own track, and the quick ones allow no step back. Join their round dance.
    protected override void Stretch0(Stretch s)
    {
        // The button a is at the top of the straight track and A leaves the ring on its left side,
        // so the player has to go up past b and come back down before getting off at d.
        s.Map("""
            . . . . . . . . w . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . a . . . . . . . . .
            . . . . . . . . . . . . . . t . . . . . . . . .
            ^ . . . . . . . . . . . . . b . . . . . . . . .
            . . . . . . X . . . . . . . t . . . . . . . . .
            . . . . . # # # . . . t t t c t t t . . . . . .
            . . . . . # # # . . . t . . t . . t . . . . . .
            . . . . . # # # A A A d . . t . . f . . . . . .
            . . . . . . . . . . . t . . t . . t . . . . . .
            . . . . . . . . . . . t t t e t t t . . . . . .
            . . . . . . . . . . . . . . t . . . . . . . . .
            . . . . . . . . . . . . . . t . . . . . . . . S
            . . . . . . . ^ . . . . . . t . . . # # # . . #
            . . . . . . . . . . . . . . # # # # # # # # # #
            . . . . . . . . . . . . . . . . . . # # # . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . ^ . . . . . .
            """);
        // The track lists c, d, e and f as well as t, because those blades are drawn on top of
        // track cells. Leave out c or e and the straight column would have a hole where it crosses
        // the ring.
        s.Blade('b', South, track: "tcdef");
        // The ring has 20 cells and its four blades start 5 apart, all going the same way round:
        // west on top, south, east, north. Reverse one and it would run against its neighbours.
        s.Blade('c', West);
        s.Blade('d', South);
        s.Blade('e', East);
        s.Blade('f', North);
        s.Button('a').Raises(s.Platform('A'));

        s.Opens(s.Wizard('w', South), "A WALTZ AND A JIG. GENTLY.<br>I HAVE ONLY ONE OF YOU.");
    }

    // The skeleton watches the way to a dead end, and there is nowhere to lose it. Roll into it while it sleeps.
    protected override void Stretch5(Stretch s)
    {
        // The throw from f lands on the ring's top right corner. West along the top leads across
        // the column that k looks up; down the right side and along the bottom comes to k from its
        // flank.
        s.Map("""
            . . . . . . . . . ^ . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . # # . . . . . . . . . . . .
            . . . X # j # # # . . . . . . . . . . . .
            . . . . . . . # # . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            w . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . g . . . . . . . . . S . . .
            . . . . . . . A . . . . . . . . . # . . .
            . . . . . a # # # # # . . . . f # # . . .
            . . . . . . . # . . # . . . . . . . . . .
            . . . . . . . # . . # . . . . . . . . . .
            . . . . . . . k # # # . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . ^ . . . . . ^
            """);
        s.Skeleton('k', North);
        // Faces X, away from the landing, so a player thrown in by g reaches it from behind.
        s.Skeleton('j', West);
        s.Flipper('f', toward: West, distance: 5);
        // Lands 7 cells north in the middle of the last island's floor, two cells east of j.
        s.Flipper('g', toward: North, distance: 7);
        // The flipper g is on the raised platform with A, so both are out of reach until a is
        // pressed.
        s.Button('a').Raises(s.Platform("Ag"));

        s.Opens(s.Wizard('w', East + South), "FIERCE FROM THE FRONT.<br>THE REST IS STRING. LIKE ME.");
    }

    // The cross turns into itself, so its button seems idle. Take the warp that leaves the skeleton asleep on an arm.
    protected override void Stretch10(Stretch s)
    {
        // k stands between the upper path and q, the warp to X's island. It has to be woken and
        // drawn away before q can be used.
        s.Map("""
            . . . . . . . # # # . . . . . . . . . . . . . .
            . . . . . . X # Q # . . . . . . . . . . . . . .
            . . . . . . . # # # . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . ^ . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . k # # . . . . . . . . . . .
            w . . . . . . . . . q . # . . . . . . . . . . .
            . . . . . . . . . . . . # p . . . . . . . . . .
            . . . . . . S . . . . . A . . . . . . . . . . .
            . . . . . . # . . . . . A . . . . . . . . . . .
            . . . . . . # . . . . . A . . . p . . . . . . .
            . . . . . . # # # A A A o A A A # # . . . . . .
            . . . . . . . . . . . . A . . . . P . . . . . ^
            . . . . . . . . . . . . A . . . . a . . . . . .
            . . . . . . . . . . . . A . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . ^ . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . ^ . . . .
            """);
        s.Skeleton('k', East);
        // The map has two p cells and one P, so both entrances come out next to a. The right one
        // is beside the fixed floor at the end of the east arm; the upper one is beside fixed
        // floor above the north arm.
        s.Warp('p', 'P');
        s.Warp('q', 'Q');
        // Four arms of 3 cells round o fall onto each other at each quarter turn, so the floor
        // looks unchanged. What moves is whatever rests on an arm, which is how a sleeper is
        // shifted out of the way.
        s.Button('a').Turns(s.Platform("Ao", pivot: 'o'), 270, 180, 90);

        s.Opens(s.Wizard('w', South), "VANISH, AND THEY DOZE OFF.<br>SO DID ALL MY PUPILS.<br>YOU ARE MY FAVOURITE.");
    }
}
