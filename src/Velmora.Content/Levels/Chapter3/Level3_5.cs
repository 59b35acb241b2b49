namespace Velmora.Content;

public sealed class Level3_5() : Level(3, 5)
{
    // Nothing passes a blade on its own track. Overtake the long one by way of the short one, twice as quick to return.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . ^ . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . X . . . . . . . .
            . . . . a . . . . # . . . . . . . .
            . . . . # . . . . # . . . . . . . .
            . . . . t . . . . # . . . . . . . .
            . . . . t . u . . A . . . ^ . . . .
            . . . . t # u . . A . . . . . . . .
            . . . . b . u . . A . . . . . . . .
            ^ . . . t . u u c u . . . . . . . .
            . . . . t . # . . . . . . . . . . .
            . . . . t t t t t t t # # # . . . .
            . . . . . . . . . . . . # # . . . S
            . . . . . . . . . . . . # # . . . #
            . . . . . . . . . . . . # # # # # #
            . . . . . . . . w . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . ^ . . .
            """);
        s.Blade('b', South, track: "t");
        s.Blade('c', East, track: "u");

        var wizard = s.Wizard('w', East);
        s.Opens(wizard, "A WALTZ AND A JIG.<br>I WAS A FINE DANCER, ONCE.<br>ONE CHANGES PARTNERS.");
        s.Button('a').Raises(s.Platform('A')).Says(wizard, "NOT A SCRATCH? LET ME SEE.<br>...GOOD. GOOD.");
    }

    // The skeleton watches the way to a dead end, and there is nowhere to lose it. Roll into it while it sleeps.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . . . ^ . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . # # . . . . . . . . .
            . X # j # # # . . . . . . . . .
            . . . . . # # . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . w . . . . . .
            ^ . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . g . . . . . . . . . S
            . . . . . A . . . . . . . . . #
            . . . a # # # # # . . . . f # #
            . . . . . # . . # . . . . . . .
            . . . . . # . . # . . . . . . .
            . . . . . k # # # . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . ^ . . .
            """);
        s.Skeleton('k', North);
        s.Skeleton('j', West);
        s.Flipper('f', toward: West, distance: 5);
        s.Flipper('g', toward: North, distance: 7);

        var wizard = s.Wizard('w', South);
        s.Opens(wizard, "FIERCE FROM THE FRONT.<br>FROM BEHIND, MOSTLY STRING.");
        s.Button('a').Raises(s.Platform("Ag")).Says(wizard, "HA! I HAVE NOT LAUGHED<br>IN A HUNDRED YEARS.");
    }

    // A warp stops the skeleton where it stands. Turn it round first, by a lap or a feint, to find its back to you.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            . . . . . . . ^ . . . . . . . .
            ^ . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . X . . . . . . . . . .
            . . . . . # . . . a . . . . . .
            . . . . . # . . . # . . . . . .
            . . . . . # . . . k . . . . . .
            . . . . . # # A A # . . . . . .
            . . . . . . . . . # . . . . . .
            . . . . . . . . . # . . . . . .
            . . S . . . . . . # . . . . . .
            . . # . . . . . . # . . . . . .
            . . # . . . . . . # p . . . w .
            . . # . . . . . . # . . . . . .
            . . p . . . . . . # . . . . . .
            . . . . . . . . . # # P # . . .
            . . . . . . . . . # . . # . . .
            . . . . . . . . . # . . # . . .
            . . . . . ^ . . . # # # # . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . ^
            """);
        s.Skeleton('k', South);
        s.Warp('p', 'P');

        var wizard = s.Wizard('w', South);
        s.Opens(wizard, "VANISH, AND THEY DOZE OFF<br>JUST AS THEY STOOD.<br>SO DID MY STUDENTS.");
        s.Button('a').Raises(s.Platform('A')).Says(wizard, "I HAD FORTY OF THEM.<br>NONE AS ROUND. NONE AS DEAR.");
    }
}
