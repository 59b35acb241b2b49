/*
 * Composes a looping piece of three eight-bar passages, 96 beats or 80 seconds at 72 beats a
 * minute. The outer passages share six bars of chords and tune; Question closes the first on C#5,
 * and Answer closes the last on D5. Each melody needs a bar for every bar of chords, since Line
 * looks its bars up by number.
 */
using static Velmora.Content.Instruments;
using static Velmora.Content.Line;

namespace Velmora.Content;

/// <summary>The title piece, in D major. Its first four notes, climbing from the fifth, are the game's motto.</summary>
static class MenuMusic
{
    const string OpeningChords = "D | A/C# | Bm7 | Gmaj7 | D/F# | Gmaj7 |";
    const string Opening =
        "A4 D5 E5 F#5 | E5:3 C#5 | D5 F#5 A5:1.5 F#5:.5 | B4:3 r | A4 D5 E5 F#5 | B5:2 A5 F#5 |";

    const string Question = Opening + "G5:1.5 F#5:.5 E5 D5 | D5:2 C#5:2";
    const string Answer = Opening + "G5:1.5 F#5:.5 E5 C#5 | D5:4";

    /// <summary>
    /// Line breaks count as spaces when bars are split, so only the bar line ending the first row
    /// parts bar four from bar five.
    /// </summary>
    const string Middle = """
        F#5:2 B5:2 | A5:3 E5   | F#5:1.5 G5:.5 F#5 D5 | A4:3 r |
        B4 E5 G5:2 | F5:2 A5:2 | G5:2 E5 D5           | E5:3 r
        """;

    const string Tenor = "F#4:4 | A4:2 E4:2 | F#4:4 | G4:2 F#4 E4 | D4:4 | D4:2 B3:2 | B3:2 A3 G3 | F#3:4";

    public static Tape Compose() => new Score(72f, 4,
        new Passage(OpeningChords + "Em7 | Asus4 A",
            Melody(Piano, 0.9f, 0.1f, Question),
            Figure(Harp, 0.3f, -0.35f, "1 2 3 4 - 3 2 -"),
            Figure(Bass, 0.36f, 0f, "0 - - -"),
            Harmony(WarmPad, 0.055f)),
        // The middle strays to B flat and C before the dominant calls it home.
        new Passage("Bm | F#m7 | Gmaj7 | D/F# | Em7 | Bbmaj7 | Cadd9 | Asus4 A",
            Melody(Flute, 0.36f, 0.2f, Middle),
            Figure(Piano, 0.3f, -0.3f, "1 - 3 2 4 - 2 -"),
            Figure(Bass, 0.36f, 0f, "0 - - -"),
            Harmony(WarmPad, 0.075f)),
        new Passage(OpeningChords + "Em7 A | Dadd9",
            Melody(Piano, 0.85f, 0.1f, Answer),
            Melody(MusicBox, 0.16f, 0.5f, Answer, octaves: 1),
            Melody(Cello, 0.17f, 0.35f, Tenor),
            Figure(Harp, 0.28f, -0.35f, "1 2 3 4 5 4 3 2"),
            Figure(Bass, 0.38f, 0f, "0 - 0 -"),
            Harmony(WarmPad, 0.055f))
    ).AsLoop(-12.5f, new Room(0.5f, 3.2f));
}
