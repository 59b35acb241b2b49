/*
 * Lays out two stretches about sliding platforms, where the state left behind matters as much as
 * the place reached. Each method draws its maps, binds the warps, and gives buttons their slides;
 * a slide is a direction times a number of tiles and must end exactly in a gap of the road. The
 * letters tie maps and calls together, so both have to be changed as one.
 */
namespace Velmora.Content;

public sealed class Level1_3() : Level(1, 3)
{
    // One button moves both ferries, always out of step; the other moves only one. Put it wrong on purpose.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . S . . . . . .
            . . . . . . . . . . . . . # . . . . . .
            . . . . . . . . . . . . . # . . . . . .
            . . . . . . . . . . . . . # . . . . . .
            . . . . . . . . . . . . # # # . . . . ^
            . . . . . e # # . . # # # C # # a . . .
            . . . . . . . . . . . . # # # . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . H G . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . ^ . . . . . .
            """);
        // The upper ferry M is drawn in its northern place, where it joins E's landing to the exit
        // road. Four tiles south it fills the gap between B's island and button m instead.
        s.Map("""
            . . . . X . . . . . .
            . . . . # . . . c . .
            . . . . # . . . # . .
            . . . . # . . . E . .
            . . . . # M M # # . .
            . . . . . . . . . . .
            . . . . . . . . . . .
            . . . . . . . . # # #
            . . . # # . . # # B #
            . . . m . . . . # # #
            . . . . . . . . . c .
            """, height: 3);
        // Warp a leads up here to A, and b leads down to B on the middle map, so t is passed
        // before the ferries are used.
        s.Map("""
            . . . .
            . . . .
            . . . .
            . . . .
            . . . .
            . t . .
            # # # .
            # A # b
            # # # .
            """, height: 6);
        s.Warp('a', 'A');
        s.Warp('b', 'B');
        s.Warp('c', 'C');
        s.Warp('e', 'E');

        // The lower ferry is in two halves, so that it wears the sign of each button that moves it.
        var (upper, bow, stern) = (s.Platform('M'), s.Platform('G'), s.Platform('H'));
        // The exit needs M in the north and the lower ferry in its gap before e, which t alone
        // cannot give. Press t, cross M to m and press it, then go round by c and a to press t
        // again: the lower ferry goes in, out and in, while M goes south and back north.
        var top = s.Button('t').Slides(upper, South * 4).Slides(bow, North * 4);
        s.Button('m').Slides(stern, North * 4).Slides(bow, North * 4).Says("THIS ONE MOVES JUST ONE.<br>HM.");
        // Tied only now, so that the stern meets m first and t second, while the bow meets them
        // the other way round.
        top.Slides(stern, North * 4);
        s.Opens("MAYBE I'LL SPOT SOMEONE<br>FROM UP THERE.");
    }

    // The button swaps the gates at every pass, and is wanted between the last two. Pass it once more, then send it.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . . . . X . . . . . . . . . . . . . . . . . . .
            . . . . . . . # # # . . . . . . . . . . . . . . . . . .
            ^ . . . . . . # # # . . . . . . . . . . . . . . . . . .
            . . . . . . . . # . . . . . . . . . . . . . . . . . . .
            . . . . . . . . E . . . . . . . . . . . . . . . . . . .
            . . . . . . . . # . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . ^ . . . . . . . . . . .
            . . . . . . . . # . . . . . . . . . . . . . . . . . . .
            . . . . . . . . B . . . . . . . . . . . . . . . . . . .
            ^ . . . . . . . # . . . . . . . . . . . . . . . . . . .
            . . . . . . # # # . . . . . . . . . . . . . . . . . . .
            . . . . . . # # # # b # # # # C C C C # # . . . . . . .
            . . . . . . # # # . . . . # . . . . . . # . . . . . . .
            . . . . . . . . . . . . . # . . . . . . # . . . . . . .
            . . . . . . . . . . . . . # . . . . . . # . . . . . . .
            . . . . . . . # # # # # # # # # # # A # # . . . . . . .
            . . . . . . . # c # . . . . . . . . . . # . . . . . . .
            . . . . . . . # # # . . . . . . . . . . # . . . . . . .
            . . . . . . . . p . . . . . . . . . . . a . . . . . . .
            . . . . . . . . . . . . . . . . . . . . # . . . . . . ^
            . . . . . . . . . . . . . . . . . . . # # # . . . . . .
            . . . . . . . . . . . . . . . . . S # # P # # d . . . .
            . . . . . . . . . . . . . . . . . . . # # # . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . ^ . . . . . . . . .
            """);
        // The ferry is the very tile that carries button a, so the button travels with it.
        var ferry = s.Platform('a');
        // B starts opposite to A and E. The first pass opens A and E and shuts B; the second puts
        // all three back. B must be open on the way to the exit, so the passes before it must be
        // even in number, and stepping on the button in the gap beyond B then opens E.
        s.Button('a').Toggles(s.Gate('A'), s.Gate('B').Sunk(), s.Gate('E'))
            .Says("ONE GATE OPENS,<br>ANOTHER SHUTS. TYPICAL.");
        // Twelve north and twelve west takes the tile from row 18, column 20, counted from 0, to
        // row 6, column 8, which is the gap between B and E.
        var send = s.Button('b').Slides(ferry, (North + West) * 12);
        // The second pass shuts A again, so C has to be up by then as the other way to b.
        s.Button('c').Raises(s.Platform('C')).Hushes();
        // Leads from beside c back to the start's side of the button, which makes the second pass
        // possible.
        s.Warp('p', 'P');

        // Whoever takes the warp while the button is away can call it back.
        s.Button('d', like: send).Slides(ferry, (North + West) * 12);
    }
}
