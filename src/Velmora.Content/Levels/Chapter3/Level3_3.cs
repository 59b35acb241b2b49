namespace Velmora.Content;

public sealed class Level3_3() : Level(3, 3)
{
    // A skeleton holds the corridor: lead it round one ring, and take the other the long way, for the button cuts it.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . . . . . ^ . . . . . . . . . .
            . . . . . . # # # . . . . . . . . . . . .
            . . . . X # # # # . . . . . . . . . . . .
            . . . . . . # # # . . . . . . . . . . . .
            . . . . . . . B . . . . . . . . . . . . .
            ^ . . . . . . B . . . . . . . . . . . . .
            . . . . . . . B . . . . . . . . . . . . .
            . . # # a # # # . . . . . . . . . . . . .
            . . # . . . . # . . . . . . . . . . . . .
            . . # . . . . # . . . . . . . . S . . . .
            . . # . . . . # . . . . . . . . # . . . .
            . . # d A A # # k # # c # # # # # . . . .
            . . . . . . . . . . . . # . . . # . . . ^
            . . . . . . . . . . . . # . . . # . . . .
            . . . . . . . . . . . . # . . w # . . . .
            . . . . . . . . . . . . # # # # # . . . .
            . . . . . . . . ^ . . . . . . . . . . . .
            """);
        s.Skeleton('k', East);
        s.Button('a').Sinks(s.Platform('A')).Raises(s.Platform('B'));

        var wizard = s.Wizard('w', South);
        s.Opens(wizard, "ONE OF HERS. LIGHT SLEEPER.<br>NO IDEAS OF ITS OWN.");
        s.Cue('c').Says(wizard, "IT STEPS WHERE YOU STEP.<br>RUN RINGS, PEBBLE!");
        s.Cue('d').Says(wizard, "I WAS NOT WORRIED.<br>I ALWAYS CHEW MY BEARD.");
    }

    // The button is in a dead end, which a follower makes deadly. Leave each skeleton asleep on a flipper.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . ^ . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . a . . . . . . . . . . .
            . . . . . . k . . . . . . . . . . .
            . . . S . . # . . . . . . . . . . .
            . . . # . . # . . . . . . . . . . .
            . . . # . . # . . . . . . . . . . .
            . . . # # # # # # # # . . . . . . .
            . . . . . . # . . . # . . . . . . .
            X . . . . . # # # # # . . . . . . .
            # . . . . . A . f . . . . w . . . .
            B . . . . . A . . . . . . . . . . .
            B . . . . . A . . . . . . . . . . .
            # . . . . . A . . . g . . . . . . .
            # # j # # # # # # # # # . . . . . ^
            . . . . . . . . . . # # . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . ^ . . . . . . . . . . .
            . . . . . . . . . . . . . . ^ . . .
            """);
        s.Skeleton('k', South);
        s.Skeleton('j', East);
        s.Flipper('f', toward: South, distance: 4);
        s.Flipper('g', toward: North, distance: 4);

        var wizard = s.Wizard('w', South);
        s.Opens(wizard, "NEVER TAKE A GUEST INTO<br>A DEAD END. THEY CAN'T FLY,<br>BY THE WAY. BAD KNEES.");
        s.Button('a').Raises(s.Platform('A'), s.Platform('B'))
            .Says(wizard, "THAT TOOK ME NINE YEARS.<br>DO TRY TO LOOK TIRED.");
    }
}
