/*
 * Writes three one-passage pieces as note and chord text and has Score turn each into a Tape. A
 * passage lasts as many bars as its chord text has, and each melody must fill those bars with
 * exactly four beats apiece, or composing throws. AsJingle then adds the ring seconds, so that the
 * last notes have time to die away.
 */
using static Velmora.Content.Instruments;
using static Velmora.Content.Line;

namespace Velmora.Content;

/// <summary>Three short turns on the motto: setting out, arriving, and the close of a chapter.</summary>
static class Jingles
{
    /// <summary>Ends on the dominant: the level is the answer.</summary>
    public static Tape LevelStart() => new Score(132f, 4,
        new Passage("Dadd9 Asus4",
            Melody(MusicBox, 0.8f, 0.2f, "A4:.5 D5:.5 E5:.5 F#5:.5 A5:2"),
            Figure(Harp, 0.4f, -0.35f, "1 2 3 4 3 - - -"),
            Harmony(Glass, 0.07f))
    ).AsJingle(-8f, ringSeconds: 1.6f);

    public static Tape LevelEnd() => new Score(144f, 4,
        new Passage("G A | Dadd9",
            Melody(Bell, 0.7f, 0.2f, "B4:.5 D5:.5 G5 E5:.5 A5:.5 C#6 | D6:4"),
            Melody(Harp, 0.45f, -0.35f, "G3 D4 A3 E4 | D4:.25 A4:.25 D5:.25 E5:.25 F#5:.25 A5:2.75"),
            Melody(Bass, 0.4f, 0f, "G2:2 A2:2 | D2:4"),
            Harmony(WarmPad, 0.08f))
    ).AsJingle(-8f, ringSeconds: 1.5f);

    /// <summary>
    /// Two bars at 120 beats a minute take 4 seconds, and the ring makes it 6.
    /// </summary>
    public static Tape Finale() => new Score(120f, 4,
        new Passage("Bbmaj7 Cadd9 | Dadd9",
            Melody(Bell, 0.7f, 0.2f, "A4 D5 E5:2 | F#5:4"),
            Melody(Cello, 0.25f, -0.3f, "F4:2 G4:2 | A4:4"),
            Melody(MusicBox, 0.25f, 0.5f, "r:4 | r:.5 A5:.25 D6:.25 E6:.25 F#6:.25 A6:2.5"),
            Melody(Bass, 0.5f, 0f, "Bb1:2 C2:2 | D2:4"),
            Figure(FrameDrum, 0.5f, 0f, "1 . . ."),
            Harmony(WarmPad, 0.12f))
    ).AsJingle(-8f, ringSeconds: 2f);
}
