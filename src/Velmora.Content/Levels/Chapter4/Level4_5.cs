namespace Velmora.Content;

public sealed class Level4_5() : Level(4, 5)
{
    // Ferry the goblin to the other pier to fetch the fire, and ferry it home again: the fire is for the fan.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . ^ . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            X # n # # # # . . . . . . . . . . . . . .
            . . . . . . # . . . . . . . . . . . . . .
            . . . . . . # . . . . S . . . . . . . . .
            . . . . . . # . . . . # . . . . . . . . .
            . . . . . . # . . . . # # # # . . . . . .
            . . . . . . # . . . . . . . # . . . . . .
            ^ . . . . . # # # . . . # # # . . . . . .
            . . . . . . . . . . . . . . # # # # . . ^
            . . . . . . . . . . . . . . # # a # . . .
            . . . . . . . . . . . . . . # # # # . . .
            . . . . . . f # g A A A # # # . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . ^ . . . . . . . .
            """);
        s.Goblin('g', East);
        s.Button('a').Slides(s.Platform('A'), North * 4);
        s.Fire('f');
        s.Fan('n', mouth: East, reach: 3);
        s.Opens("NO WAY PAST IT.<br>I WISH IT WERE ELSEWHERE.");
    }

    // No fire, and no hiding on a rung. The last goblin is only passed by falling back a lane.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . . . . . ^ . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . X # # # . . . . . . . . . . . . . . . . .
            . . . . # . . . . . . . . . . . . . . . . .
            . . . . # . . . . . . . . . . . . . . . . .
            . . . . # # # # j # # # # # # . . . . . . .
            . . . . . . . . . . # . . . # . . . . . . .
            ^ . . . . . # # # # # # # # h # # . . . . .
            . . . . . . . . . # . . . # . . . . . . . .
            . . . . . . . . # # # # # # # # # g # . . .
            . . . . . . . . . . . . . . . . # . . . . ^
            . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . S # # # # # # # . . . .
            . . . . . . . . . . . . . . . # # # . . . .
            . . . . . . . . . . . . . . . # # # . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . ^ . . . . . . . . .
            """);
        s.Goblin('g', East);
        s.Goblin('h', West);
        s.Goblin('j', East);
        s.Opens("NO FIRE. ONLY HIS VOICE:<br>WATCH FIRST, THEN ROLL.");
    }
}
