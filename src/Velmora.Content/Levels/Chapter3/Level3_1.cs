/*
 * Builds three flipper puzzles for one level, one in each override, on the Stretch it is handed. A
 * method first draws its grid with s.Map, then names letters of that grid to turn cells into
 * flippers, tornadoes, buttons and speakers, so a letter in a call must match one in the same
 * method's map. North is up the drawing, and a flipper's distance counts cells from its own letter
 * to the landing. The methods share no state, and a letter may stand for different pieces in
 * different stretches. Move a letter, and each throw that starts or lands there must be counted
 * again.
 */
namespace Velmora.Content;

public sealed class Level3_1() : Level(3, 1)
{
    // The flipper on the causeway keeps you from the button. Hop round behind it, and it is the ride home.
    protected override void Stretch0(Stretch s)
    {
        // The route by letters: f to the field with the causeway, g up to the long island, q and r
        // round to a, k back along the causeway, then g again and p to the island that B joins to
        // X.
        s.Map("""
            . . . . . . . ^ . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . # # # . . . p # # # . . . . . . . . . . .
            X B B B # # # . . . . # # # . . . . . . . . . . .
            . . . . # # # h . . . # # # . . . . . . . . . . .
            . . . . . . . . . . . # # # . . . . . . . . . . .
            . . . . . . . . . . . # # # . . . . . . . . . . .
            . . . . . . r . . . q # # # . . . . . . . . . . .
            ^ . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . g . . . . . . . . . . .
            . . . . . # # # . . . . # # # . . . . w . . . . .
            . . . . . a # # # k # # # # # . . . . . . . . . .
            . . . . . # # # . . . . # # # . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . f # # # . . . . . . .
            . . . . . . . . . ^ . . . . . . . o . . . . . . .
            . . . . . . . . . . . . . . . . . S . . . . . . ^
            """);
        // Lands on the near corner of the field, 4 cells up. The strip with S has no floor link to
        // that field, so this throw is the way off it.
        s.Flipper('f', toward: North, distance: 4);
        s.Flipper('g', toward: North, distance: 4);
        s.Flipper('k', toward: East, distance: 4);
        s.Flipper('p', toward: West, distance: 4);
        // Undoes p: the two link the same pair of islands in opposite directions, so a player who
        // crosses before a is pressed finds B missing but can still ride back.
        s.Flipper('h', toward: East, distance: 4);
        s.Button('a').Raises(s.Platform('B'));

        // One throws onto the other.
        s.Flipper('q', toward: West, distance: 4);
        // q's landing, 4 cells west, is exactly this cell, and from here 4 cells south is the edge
        // of the island with a. Change either distance or either letter's place and the double
        // throw drops into a gap.
        s.Flipper('r', toward: South, distance: 4);

        // The cell o is the one link between S and the strip with f, so the line is heard before
        // the first flipper is reached.
        s.Cue('o').Says(s.Wizard('w', South), "NO LEGS, NO WINGS. HMPH.<br>ROLL ONTO THE ARROW.");
    }

    // The far flipper falls short, beside the tornado. Hopping back spends the air: walk round, and it throws farther.
    protected override void Stretch5(Stretch s)
    {
        // X's island has no floor leading to it. Its three rows lie 8, 9 and 10 cells north of f,
        // so only a throw of that length from f touches it.
        s.Map("""
            . . . . . . . # # # . . . . . . . . . .
            . . . . . . . # # # . . . . . . . . . .
            . . . . . . X # # # . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . # # # . . . . . . . .
            w . . . . . # # # # t # # g . . . . . .
            . . . . . . # . . # # # . . . . . . . .
            . . . . . . # . . . . . . . . . . . . .
            . . . . . . # . . . . . . . . . . . . .
            . . . . . . # # # f # # # # . . . . . .
            . ^ . . . . . . . . # # # # . . . . . ^
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . # # # . . . . . .
            . . . . . . . . . . e # # # . . . . . .
            . . . . . . . . S # # # # # . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . ^ . . .
            """);
        s.Tornado('t');
        s.Flipper('e', toward: North, distance: 4);
        // Without air the throw of 4 ends on the cell just west of t. The walk back keeps the air:
        // west along that strip, down the left column, then east along f's own row.
        s.Flipper('f', toward: North, distance: 4);
        // Drops 4 cells south onto f's row, which closes a loop with f. It is the short way back,
        // but the ride uses up what t gave.
        s.Flipper('g', toward: South, distance: 4);

        s.Opens(s.Wizard('w', East), "I LEFT A WIND HERE ONCE.<br>IT IS GOOD FOR ONE THROW.");
    }

    // Every way to the last flipper crosses a tornado, and it overshoots. Spend the air, then hop past the hub.
    protected override void Stretch10(Stretch s)
    {
        s.Map("""
            ^ . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . X . . . . . . . . . . . . . . . .
            . . . . . . . # . . . . . . . . . . . . . . . .
            . . . . . . # # # . . . . . . . . . . . . . . .
            . . . . . . # # # . . . . f . . . . . . . . . .
            . . . . . . # # # . . . . # . . . . . . . . . .
            . w . . . . . . . . . . . # . . . . . . . . . .
            . . . . . . . . . . . . . # . . . . . . . . . .
            . . . . . . . . . . . . . # # t # # . . . . . .
            . . . . . . . . . . . . . # . . . . . . . . . .
            . . . . . . . . . . . . . # . . . . . . . . . .
            . . . . . . . . . . . . . # # # # # . . . . . .
            . . . . . . . . . . . . . # . . . . . . . . . .
            . . . . . . . . . . . . . # . . . . . . . . . .
            . . . . . . . . S # # # # t # # # g # # . . . ^
            . . . . . . . . . . . . . # . . . . . # . . . .
            . . . . . . . . . . . . . # . . . . # # # . . .
            . . . . . . . . . . . . . h . . . . # # # . . .
            . . . . . . . . . . . . . . . . . . # # # . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . ^ . . . . . . . . .
            """);
        // The letter is drawn twice, so this one call serves both cells: the hub on the row of S,
        // and the upper bar that branches off f's column.
        s.Tornado('t');
        // Five cells west is the nearest column of X's island, which is 3 cells wide. A throw of
        // more than 7 flies over all of it, so f has to be reached without air.
        s.Flipper('f', toward: West, distance: 5);
        // Without air, 3 cells north is the tip of the middle bar, which joins f's column above
        // the hub and holds no tornado. A throw of 6 would reach the tip of the upper bar, and the
        // way west from there crosses the second t.
        s.Flipper('g', toward: North, distance: 3);
        // Three cells east is empty, and the island opposite begins 5 cells away, so h carries the
        // player over only with air. That ride spends it, and the island leads up to g with none
        // left.
        s.Flipper('h', toward: East, distance: 3);

        s.Opens(s.Wizard('w', East), "MIND THE BLUE RING.<br>MORE IS NOT ALWAYS BETTER.<br>BEARDS EXCEPTED.");
    }
}
