/*
 * Four passages of eight three-beat bars follow one another and then loop. The second and fourth
 * share their chords and tune, but the accompaniment moves from harp to piano and a second voice
 * joins. The loop closes smoothly because the piece both begins and ends on E minor.
 */
using static Velmora.Content.Instruments;
using static Velmora.Content.Line;

namespace Velmora.Content;

/// <summary>For the first chapter and the last: a slow music-box waltz in E minor, on the motto.</summary>
static class AwakeningMusic
{
    /// <summary>
    /// Starts with a rising fourth and two steps, B E F# G, the shape that the colour change rings
    /// out in major. It stops on F# over Bsus4, unresolved, so that the next passage has to follow.
    /// </summary>
    const string Waking = """
        B4 E5 F#5 | G5:2 E5             | D5 G5 A5 | F#5:3 |
        E5 A5 B5  | G5:1.5 F#5:.5 E5    | E5 C5 E5 | F#5:3
        """;

    const string RisingChords = "Em | Cmaj7 | G | D/F# | Am7 | Cmaj7 | Bm7 | Em";
    const string Rising = """
        B4 E5 F#5 | G5:2 B5 | D6:1.5 B5:.5 G5 | A5:3 |
        C6 B5 A5  | G5:2 E5 | F#5:2 D5        | E5:3
        """;

    /// <summary>
    /// The final D# belongs to the B major chord beneath it and leads back up to the E minor of the
    /// returning tune.
    /// </summary>
    const string Middle = "G4:2 C5 | A4:2 D5 | F#5:2 D5 | B4:3 | A4 C5 E5 | G5:2 E5 | C5:2 E5 | D#5:3";
    /// <summary>
    /// Written to the rising chords, so a change to those must be checked against this line as well
    /// as the tune.
    /// </summary>
    const string Alto = "G4:3 | E4:2 G4 | B4:3 | A4 G4 F#4 | E4:3 | G4:2 C5 | B4:2 A4 | G4:3";

    public static Tape Compose() => new Score(80f, 3,
        new Passage("Em | Cmaj7 | G | D/F# | Am7 | Em/G | Cmaj7 | Bsus4",
            Melody(MusicBox, 0.8f, 0.15f, Waking),
            Figure(Piano, 0.3f, -0.3f, "1 2 4"),
            Figure(Bass, 0.28f, 0f, "0 - -"),
            Harmony(ColdPad, 0.05f)),
        new Passage(RisingChords,
            Melody(MusicBox, 0.8f, 0.15f, Rising),
            Figure(Harp, 0.27f, -0.35f, "1 2 3 4 3 2"),
            Figure(Bass, 0.34f, 0f, "0 - -"),
            Harmony(ColdPad, 0.06f)),
        // The tune passes to rubbed glass while the music box drips above it.
        new Passage("Cmaj7 | D | Bm7 | Em | Fmaj7 | Cmaj7 | Am7 | B",
            Melody(Glass, 0.3f, -0.1f, Middle),
            Figure(MusicBox, 0.17f, 0.55f, ". . 5 6 . 4", octaves: 1),
            Figure(Bass, 0.34f, 0f, "0 - -"),
            Harmony(WarmPad, 0.07f)),
        new Passage(RisingChords,
            Melody(MusicBox, 0.75f, 0.15f, Rising),
            Melody(Glass, 0.15f, -0.45f, Alto),
            Figure(Piano, 0.28f, -0.25f, "1 2 4 - 3 -"),
            Figure(Bass, 0.34f, 0f, "0 - -"),
            Harmony(ColdPad, 0.05f))
    ).AsLoop(-13.5f, new Room(0.6f, 4f));
}
