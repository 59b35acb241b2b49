namespace Velmora.Content;

public sealed class Level3_5() : Level(3, 5)
{
    // A blade cannot be passed on its track. Overtake the slow one by stepping onto the quick one's.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            ^ . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . X . . . . . . . .
            . . . . . a . . . . # . . . . . . . .
            . . . . . # . . . . # . . . . . . . .
            . . . . . t . . . . # . . . . . . . .
            w . . . . t . u . . A . . . . . . . .
            . . . . . t # u . . A . . . . . . . .
            . . . . . b . u . . A . . . . . . . .
            . . . . . t . u u c u . . . . . . . .
            . . . . . t . # . . . . . . . . . . .
            . . . . . t t t t t t t # # # . . . .
            . . . . . . . . . . . . . # # . . . S
            . . . . . . . . . . . . . # # . . . #
            . . . . . . . . . . . . . # # # # # #
            . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . .
            . . . . . . . . ^ . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . ^ . .
            """);
        s.Blade('b', South, track: "t");
        s.Blade('c', East, track: "u");
        s.Button('a').Raises(s.Platform('A'));

        s.Opens(s.Wizard('w', East), "A WALTZ AND A JIG. GENTLY.<br>I HAVE ONLY ONE OF YOU.");
    }

    // The skeleton watches the way to a dead end, and there is nowhere to lose it. Roll into it while it sleeps.
    protected override void Stretch5(Stretch s)
    {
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
        s.Skeleton('j', West);
        s.Flipper('f', toward: West, distance: 5);
        s.Flipper('g', toward: North, distance: 7);
        s.Button('a').Raises(s.Platform("Ag"));

        s.Opens(s.Wizard('w', East + South), "FIERCE FROM THE FRONT.<br>THE REST IS STRING. LIKE ME.");
    }

    // A warp leaves the skeleton asleep as it stood. Turn it first, by a lap or a feint, to come back behind it.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            . . . . X . . . . . . . . . . .
            w . . . # . . . a . . . . . . .
            . . . # # # . . # . . . . . . .
            . . . # # # . . k . . . . . . .
            . . . # # # A A # . . . . . . .
            . . . . . . . . # . . . . . . .
            . . . . . . . . # . . . . . . .
            . S . . . . . . # . . . . . . .
            . # . . . . . . # . . . . . . .
            . # . . . . . . # p . . . . . ^
            # # # . . . . . # . . . . . . .
            # p # . . . . . # . . . . . . .
            # # # . . . . . # # P # . . . .
            . . . . . . . . # . . # . . . .
            . . . . . . . . # . . # . . . .
            . . . . . . . . # # # # . . . .
            . . . . . . . . . . . . . . . .
            . . . . . ^ . . . . . . . . . ^
            """);
        s.Skeleton('k', South);
        s.Warp('p', 'P');
        s.Button('a').Raises(s.Platform('A'));

        s.Opens(s.Wizard('w', South), "VANISH, AND THEY DOZE OFF.<br>SO DID ALL MY PUPILS.<br>YOU ARE MY FAVOURITE.");
    }
}
