/*
 * Three passages of eight four-beat bars make the loop: a theme, a quieter middle in another key,
 * and the theme again with ornaments and more parts. The outer two share their chords and drum
 * pattern, so an edit to either is heard twice. The middle ends on G, which leads back to C minor.
 */
using static Velmora.Content.Instruments;
using static Velmora.Content.Line;

namespace Velmora.Content;

/// <summary>For the chapter of fire: a lute in C Phrygian over a slow frame drum.</summary>
static class FireMusic
{
    const string ThemeChords = "Cm | Db | Cm | Bbm | Fm | Cm/Eb | Db | Cm";
    /// <summary>
    /// Each bar must fill four beats, as 1.5 + .5 + .5 + .5 + 1 does in the first; the rests let
    /// the lute breathe between phrases.
    /// </summary>
    const string Theme = """
        G4:1.5 C5:.5 C5:.5 Db5:.5 Eb5 | F5:1.5 Eb5:.5 Db5:2 | Eb5:.5 Db5:.5 C5 G4 C5    | Bb4:3 r |
        Ab4:1.5 C5:.5 F5:.5 G5:.5 Ab5 | G5:1.5 F5:.5 Eb5:2  | F5 Eb5:.5 Db5:.5 Ab4 Db5  | C5:3 r
        """;

    /// <summary>
    /// The theme with its long notes broken up. The extras take time from their neighbours: F5:1.5
    /// becomes F5, G5:.25 and F5:.25, still 1.5 beats.
    /// </summary>
    const string Ornamented = """
        G4:1.5 C5:.5 C5:.5 Db5:.5 Eb5 | F5 G5:.25 F5:.25 Eb5:.5 Db5:2 |
        Eb5:.5 Db5:.5 C5 G4 C5        | Bb4:2 r:.5 F4:.5 Bb4:.5 Db5:.5 |
        C5:1.5 F5:.5 Ab5:.5 Bb5:.5 C6 | G5 Ab5:.25 G5:.25 F5:.5 Eb5:2 |
        F5 Eb5:.5 Db5:.5 Ab4 Db5:.5 Eb5:.25 Db5:.25 | C5:4
        """;

    const string Middle = "C4:2 Eb4 Ab4 | G4:3 Eb4 | F4:1.5 G4:.5 Ab4 C5 | G4:4 | F4:2 Ab4 C5 | Eb5:2 C5:2 |"
        + "Ab4:1.5 G4:.5 F4:2 | G4:4";

    /// <summary>
    /// Stays beneath the lute and follows the theme's chords, so it fits only where those are
    /// played.
    /// </summary>
    const string Tenor = "Eb4:4 | F4:4 | G4:2 Eb4:2 | Db4:4 | C4:4 | C4:2 G3:2 | Ab3:2 F3:2 | G3:4";

    /// <summary>
    /// Eight steps over four beats, so the strokes fall on beat one, halfway through beat two and
    /// on beat three. The rim taps fill beats two and four.
    /// </summary>
    static readonly Line Drum = Figure(FrameDrum, 0.5f, 0f, "1 . . 1 1 . . .");

    public static Tape Compose() => new Score(76f, 4,
        new Passage(ThemeChords,
            Melody(Lute, 0.85f, 0.15f, Theme),
            Drum,
            Figure(RimTap, 0.16f, -0.4f, ". . 1 . . . 1 ."),
            Figure(Bass, 0.3f, 0f, "0 - - -"),
            Harmony(WarmPad, 0.07f)),
        // Embers: the drum slows to a heartbeat and a cello sings in A flat.
        new Passage("Ab | Eb/G | Fm7 | Cm | Dbmaj7 | Ab/C | Fm | Gsus4 G",
            Melody(Cello, 0.36f, 0.15f, Middle),
            Figure(Lute, 0.27f, -0.4f, "1 2 3 2 4 2 3 2"),
            Figure(FrameDrum, 0.36f, 0f, "1 . . ."),
            Figure(Bass, 0.3f, 0f, "0 - - -"),
            Harmony(ColdPad, 0.045f)),
        new Passage(ThemeChords,
            Melody(Lute, 0.85f, 0.15f, Ornamented),
            Melody(Cello, 0.17f, -0.35f, Tenor),
            Drum,
            Figure(RimTap, 0.16f, -0.4f, ". . 1 . . 1 1 ."),
            Figure(Shaker, 0.05f, 0.55f, ". 1 . 2 . 3 . 4"),
            Figure(Bass, 0.3f, 0f, "0 - - 0 - - 0 -"),
            Harmony(WarmPad, 0.055f))
    ).AsLoop(-10.5f, new Room(0.4f, 2.6f));
}
