namespace Velmora.Content;

public sealed class Level5_1() : Level(5, 1)
{
    // Each crack bears the bexil once. The short way between the two buttons is also the only way to the exit.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            X # B B # . . . . . .
            . . . . A . . . ^ . .
            . . . . A . . . . . .
            . . . . * * * * # b #
            ^ . . . * . . . # # #
            . . . . * . . . # # #
            . . . . * . . . . * .
            . . . . * . . . . * .
            . . . # # # * * # # #
            . . . a # # . . # # #
            . . . # # # * * # c #
            . . . . . . . . . * .
            . . . . . . . . . * .
            . . . . . . . . # S #
            . . . . . ^ . . # # #
            """);
        s.Button('a').Raises(s.Platform('A'));
        s.Button('b').Raises(s.Platform('B'));
        s.Cue('c').Says("THIN ICE, WITCH? FINE.<br>I ONLY NEED IT ONCE.");
    }

    // Snow freezes the first water that the bexil rolls towards, wanted or not: come at the lake from the side.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . X . . . . . . . .
            ^ . . # . . . . . . . .
            . . ~ ~ ~ ~ ~ . . . . .
            . . ~ ~ ~ ~ ~ . . . . .
            . . ~ ~ ~ ~ ~ . . . S .
            . . ~ ~ ~ ~ ~ . . . # .
            . # # # # # # . . . n .
            . # . . . . # . . ~ ~ ~
            . # . . . . # . . ~ ~ ~
            . # . . . . # . . ~ ~ ~
            . # # # # # n # # # c #
            . . . . . . . . . # # #
            . . . . . . . . . # # #
            . . . . . . . . . . . .
            . . . . . . . ^ . . . .
            """);
        s.Snow('n');
        s.Cue('c').Says("SNOW FREEZES THE FIRST<br>WATER I ROLL AT.");
    }

    // A line frozen at an island strands the bexil on it. The one that brushes past both is a way on and a way off.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            X # B # A # . . . . . . . . .
            . . . . . ~ . . . . ^ . . . .
            . . . . . ~ . . . . . . . # n
            . . . . . # # # # # # # # # #
            . . . . . # ~ ~ ~ ~ ~ ~ ~ # .
            . . . . . # ~ ~ ~ ~ ~ ~ ~ # .
            . S # # # # ~ # # ~ ~ ~ ~ # .
            . . . . . # ~ a # ~ ~ ~ ~ # .
            . . . . . # ~ ~ ~ ~ ~ ~ ~ # .
            . . . . . # ~ ~ ~ ~ # b ~ # .
            . . . . . # ~ ~ ~ ~ ~ ~ ~ # .
            . . . . # # # # # # # # # # .
            . . . . n # . . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . .
            . . . . . . . . . . . ^ . . .
            """);
        s.Snow('n');
        s.Button('a').Sinks(s.Gate('A'));
        s.Button('b').Sinks(s.Gate('B'));
        s.Opens("ALL THIS SNOW, AND<br>NOT ONE FOOTPRINT.");
    }
}
