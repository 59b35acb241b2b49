/*
 * Four passages of eight bars are scored one after another and made into a loop. Each passage
 * pairs a chord line with the parts that play over it, and bars are matched by position, so a
 * melody and its chords need the same number of bars. The last passage closes on A, the chord on
 * which the first begins.
 */
using static Velmora.Content.Instruments;
using static Velmora.Content.Line;

namespace Velmora.Content;

/// <summary>For the chapter of air: a flute tune in A Mixolydian, swaying in six-eight over a harp.</summary>
static class AirMusic
{
    /// <summary>
    /// Five bars that both flute passages share; the closing bar line lets three more be joined on
    /// to make eight.
    /// </summary>
    const string OpeningChords = "Aadd9 | G | D/F# | A | F#m7 |";
    /// <summary>
    /// Lengths count eighths, a bare note being one, so each bar must add up to six: 3 + 2 + 1 in
    /// the first.
    /// </summary>
    const string Opening = """
        E5:3 A5:2 B5 | B5:2 A5 G5:2 D5 | F#5:3 A5:2 F#5 | E5:5 r | C#5:2 E5 F#5:2 A5 |
        """;

    /// <summary>
    /// Ends on E over Esus4, left open; the answer changes only the last three bars and comes home
    /// to A.
    /// </summary>
    const string Question = Opening + "B5:3 G5:2 B5 | A5:2 F#5 D5:2 F#5 | E5:5 r";
    const string AnswerChords = OpeningChords + "Gmaj7 | Em7 | A";
    const string Answer = Opening + "D6:3 B5:2 A5 | G5:2 E5 D5:2 B4 | A4:5 r";

    const string Middle = """
        A4 C5 E5 A5:3 | G5:2 D5 B4:3 | G4 B4 D5 G5:3 | E5:2 C5 A4:3 |
        A4 C5 F5 A5:2 C6 | G5:3 E5:3 | F5:2 E5 D5:2 A4 | B4:6
        """;

    /// <summary>
    /// A countermelody for the answer's chords, kept below the flute and heard only in the last
    /// passage.
    /// </summary>
    const string Tenor = "C#4:6 | D4:3 B3:3 | A3:3 D4:3 | C#4:2 D4 E4:3 | F#4:3 E4:3 | D4:6 | E4:3 G4:3 | E4:6";

    /// <summary>
    /// Six steps to the bar, one for each eighth, up the chord and back. The first and last
    /// passages both use it.
    /// </summary>
    const string Sway = "1 2 3 4 3 2";

    public static Tape Compose() => new Score(156f, 6,
        new Passage(OpeningChords + "G | Bm7 | Esus4",
            Melody(Flute, 0.4f, 0.15f, Question),
            Figure(Harp, 0.36f, -0.35f, Sway),
            Figure(Bass, 0.3f, 0f, "0 - -"),
            Figure(Wind, 0.05f, 0.6f, "2 - -")),
        new Passage(AnswerChords,
            Melody(Flute, 0.4f, 0.15f, Answer),
            Figure(Harp, 0.34f, -0.35f, "1 2 3 5 4 3"),
            Figure(Bass, 0.32f, 0f, "0 - -"),
            Harmony(WarmPad, 0.05f)),
        // Above the clouds: the key drops by a third, the flute rests and the harp has the tune.
        new Passage("Fmaj7 | G | Em7 | Am7 | Fmaj7 | C | Dm7 | Esus4 E",
            Melody(Harp, 0.8f, -0.15f, Middle),
            Figure(Bass, 0.3f, 0f, "0 - -"),
            Figure(Wind, 0.08f, -0.6f, "3 - -"),
            Figure(Wind, 0.06f, 0.6f, ". 4 -"),
            Harmony(Glass, 0.08f)),
        new Passage(AnswerChords,
            Melody(Flute, 0.38f, 0.15f, Answer),
            Melody(Cello, 0.16f, 0.45f, Tenor),
            Figure(Harp, 0.33f, -0.35f, Sway),
            Figure(MusicBox, 0.1f, -0.6f, ". . . 5 . .", octaves: 1),
            Figure(Bass, 0.32f, 0f, "0 - - 0 - -"),
            Harmony(WarmPad, 0.04f))
    ).AsLoop(-13.5f, new Room(0.5f, 3.4f));
}
