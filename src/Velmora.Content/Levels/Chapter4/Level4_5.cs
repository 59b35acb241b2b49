/*
 * Sets two puzzles about getting past goblins that can't be passed where they walk. In the first,
 * a button moves the goblin's whole floor to other piers, and one fire has to serve both a red
 * field and a fan. The second has no fire at all, so only timing helps.
 */
namespace Velmora.Content;

public sealed class Level4_5() : Level(4, 5)
{
    // Ferry the goblin to the piers where it can be passed. Back home, only unspent fire opens the lay-by.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . ^ . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            X # n # # # . . . . . . . . . . . . . . .
            . . . . . # . . . . . . . . . . . . . . .
            . . . . . # . . # . . S . . . . . . . . .
            . . . . . # . . # . . # . . . . . . . . .
            . . . . . # . . R . . # # # # . . . . . .
            . . . . . A A A A A g A . . # . . . . . .
            ^ . . . . . . . . . . . . . # # # . . . .
            . . . . . . . . . . . . . . # a # . . . ^
            . . . . . . . . . . . . . . # # # . . . .
            . . . . . . . . . . . . . . # . . . . . .
            . . . . . . . # . . . # # # # . . . . . .
            . . . . . . . # # # . . . . . . . . . . .
            . . . . . . . # . # . . . . . . . . . . .
            . . . . . . . f # # . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . ^ . . . . .
            """);
        // The goblin's own tile belongs to the ferry, which is why the platform below is "Ag": it
        // makes row 11 whole from column 5 to 11. Four rows south it lies in row 15, against the
        // piers at columns 7 and 11.
        s.Goblin('g', East);
        s.Fire('f');
        s.Field('R', "Red");
        // The fire that opens 'R' must still be in hand here. The stream ends at column 4, so the
        // corner at column 5 is a spot to throw from.
        s.Fan('n', mouth: East, reach: 2);

        // Every pier meets the ferry's side, so the goblin never leaves it and keeps its beat at any pace.
        s.Button('a').Slides(s.Platform("Ag"), South * 4);
        s.Opens("NO WAY PAST IT.<br>I WISH IT WERE ELSEWHERE.");
    }

    // The three keep step, and the gap behind them comes on an odd beat. Shuffling loses two; a bounce loses one.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . . . . X # # # # . . . . . . .
            . . . . . . # . . . . . # . . . . . . .
            . . . . . . # . . . . . # . . . . . . .
            . . . . . . # # # # # # j # # . . . . .
            . . . . . . # . . . . . # . . . . . . .
            ^ . . . . . h . . . . . # . . . . . . .
            . . . . . . # . . . . . R . . . . . . .
            . . . . . . # . . . . . c . . . . . . ^
            . . . . . . # . . . . . # . . . . . . .
            . . . . # # # # # g # # # . . . . . . .
            . . . . . . . . . . . . # . . . . . . .
            . . . . . . . . . . . . # # # # # . . .
            . . . . . . . . . . . . . . . . # . . .
            . . . . . . . . . . . . . . . . # . . .
            . . . . . . . . . . . . . . . . # # # .
            . . . . . . . . . . . . . . S # # # # .
            . . . . . . . . . . . . . . . . # # # .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . ^ . . . .
            """);
        // The three beats are straight lines of nine tiles: row 9, column 6 and row 3. The
        // two-tile stubs past the corners make them equal, so trimming one would put the goblins
        // out of step.
        s.Goblin('g', West);
        s.Goblin('h', South);
        s.Goblin('j', East);
        // With no fire in this stretch the field stays shut, and the way on is round by the
        // goblins' three lines. Bumping into it from 'c' spends one beat, where stepping away and
        // back spends two, so a bump turns an even wait into an odd one.
        s.Field('R', "Red");
        s.Opens("NO FIRE. ONLY HIS VOICE:<br>WATCH FIRST, THEN ROLL.");
        s.Cue('c').Says("THEY'RE IN STEP. I'M NOT.<br>I COULD BANG MY HEAD.");
    }
}
