/*
 * Composes a looping piece of 28 four-beat bars, about 73 seconds at 92 beats a minute. Its first
 * and third passages share six bars of chords and melody and part ways in the last two. Melodies
 * are written out bar by bar against the chords, while a figure repeats in every bar and takes its
 * pitches from the chords there.
 */
using static Velmora.Content.Instruments;
using static Velmora.Content.Line;

namespace Velmora.Content;

/// <summary>For the chapter of light: mallets in F Lydian, skipping in threes and twos.</summary>
static class LightMusic
{
    /// <summary>
    /// The closing bar line lets Compose append bars seven and eight; without it "Am7" and "Dm7"
    /// would run together into one symbol that Chord.Parse rejects.
    /// </summary>
    const string OpeningChords = "Fmaj7 | G/F | Fmaj7 | G/F | Em7 | Am7 |";
    const string Opening = """
        C5:1.5 F5:1.5 A5 | B5:1.5 G5:1.5 D5 | E5:1.5 F5:.5 A5 C6 | B5:3 r |
        G5:1.5 B5:1.5 G5 | E5:1.5 A5:1.5 C5 |
        """;

    const string Question = Opening + "D5 F5 A5 F5 | G5:3 r";
    const string Answer = Opening + "D5 F5 G5 B5 | A5:4";
    const string Middle = "A4:3 C5 | E5:2 C5:2 | D5:3 F5 | C5:3 r | Bb4:2 D5 F5 | A5:2 F5:2 | D5:2 F5 A5 | G5:3 r";
    const string Glints = "r:4 | r:4 | r:4 | r:2 D6:.5 G6:.5 B6 | r:4 | r:4 | r:4 | r:1.5 C6:.5 E6:.5 F6:.5 A6";

    const string Skip = "1 3 4  2 3 4  2 4";
    /// <summary>
    /// Eight half-beat steps: the bass enters at beats 0, 1.5 and 3, on the same three, three, two
    /// as Skip.
    /// </summary>
    const string Steps = "0 - - 0 - - 0 -";

    public static Tape Compose() => new Score(92f, 4,
        new Passage(OpeningChords + "Dm7 | Gsus4 G",
            Melody(Vibraphone, 0.62f, 0.2f, Question),
            Figure(Marimba, 0.45f, -0.35f, Skip),
            Figure(Bass, 0.3f, 0f, Steps),
            Harmony(Glass, 0.04f)),
        // A cloud passes: the B turns flat and the skipping stops.
        new Passage("Dm7 | Am7 | Bbmaj7 | F/A | Gm7 | Dm7 | Bbmaj7 | Csus4 C",
            Melody(Piano, 0.85f, 0.1f, Middle),
            Figure(Harp, 0.28f, -0.4f, "1 - 2 3 4 - 3 -"),
            Figure(Bass, 0.34f, 0f, "0 - - -"),
            Harmony(WarmPad, 0.075f)),
        new Passage(OpeningChords + "Dm7 G | Fmaj7",
            Melody(Vibraphone, 0.62f, 0.2f, Answer),
            Melody(MusicBox, 0.22f, 0.6f, Glints),
            Figure(Marimba, 0.45f, -0.35f, Skip),
            Figure(Shaker, 0.06f, 0.5f, ". 1 2 . 3 . 4 5"),
            Figure(Bass, 0.32f, 0f, Steps),
            Harmony(WarmPad, 0.05f)),
        new Passage("Dm7 | Em7 | Fmaj7 | G",
            Figure(MusicBox, 0.3f, 0.45f, "5 - - 4 - - 3 -", octaves: 1),
            Figure(Marimba, 0.45f, -0.35f, Skip),
            Figure(Bass, 0.3f, 0f, "0 - - -"),
            Harmony(Glass, 0.05f))
    ).AsLoop(-11.5f, new Room(0.42f, 2.6f));
}
