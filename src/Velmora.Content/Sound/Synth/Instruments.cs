/*
 * Builds the voice of a single note for each instrument from its pitch and the seconds it is held.
 * The public methods fit the Instrument delegate, so a Line can carry one and Score can call it
 * for every note. Plucked and mallet sounds start from Struck, sustained ones from Tone, and
 * breath, shaker and wind from filtered noise; further calls then layer, damp or shape the result.
 */
using static Velmora.Content.Curves;
using static Velmora.Content.Oscillators;

namespace Velmora.Content;

/// <summary>The band.</summary>
static class Instruments
{
    /// <summary>A felted piano: two strings a hair apart, and slightly stretched overtones.</summary>
    public static Voice Piano(float hertz, float held) => Struck(hertz, 6f,
            (1f, 0.6f, 0.55f), (1.0012f, 0.35f, 1f), (2.001f, 0.34f, 0.45f), (2.004f, 0.1f, 0.7f),
            (3.005f, 0.14f, 0.3f), (4.012f, 0.07f, 0.2f), (5.025f, 0.03f, 0.13f), (6.04f, 0.012f, 0.09f))
        .Damped(held, 0.7f);

    /// <summary>
    /// Each triple is a multiple of the pitch, a level and a share of the 3.6 seconds. The top
    /// mode, with 0.07, falls by 60 dB in about 0.25 seconds, so the tone darkens as it rings.
    /// </summary>
    public static Voice Harp(float hertz, float held) => Struck(hertz, 3.6f,
            (1f, 0.9f, 1f), (2f, 0.42f, 0.55f), (3f, 0.2f, 0.33f), (4.003f, 0.08f, 0.22f),
            (5.006f, 0.05f, 0.15f), (6.01f, 0.03f, 0.1f), (7.02f, 0.015f, 0.07f))
        .Damped(held, 1f);

    /// <summary>
    /// At 440 Hz the second mode lies 1.32 Hz above the first, so the two beat slowly. Eight modes
    /// are the limit, one for each element of the vector in Struck.
    /// </summary>
    public static Voice Lute(float hertz, float held) => Struck(hertz, 2.8f,
            (1f, 0.55f, 1f), (1.003f, 0.25f, 0.8f), (2f, 0.5f, 0.6f), (3.004f, 0.36f, 0.4f),
            (4.003f, 0.2f, 0.28f), (5.01f, 0.1f, 0.2f), (6.01f, 0.1f, 0.13f), (8.03f, 0.05f, 0.08f))
        .Damped(held, 0.5f);

    public static Voice MusicBox(float hertz, float held) => Struck(hertz, 4f,
            (1f, 0.75f, 0.8f), (1.002f, 0.2f, 1f), (2f, 0.14f, 0.4f), (4.01f, 0.1f, 0.18f), (6.27f, 0.05f, 0.06f))
        .Damped(held + 0.3f, 0.9f);

    public static Voice Bell(float hertz, float held) => Struck(hertz, 4.5f,
            (1f, 0.6f, 1f), (1.003f, 0.25f, 0.9f), (2f, 0.3f, 0.6f), (3.01f, 0.16f, 0.35f),
            (4.17f, 0.1f, 0.2f), (5.43f, 0.06f, 0.12f), (6.8f, 0.03f, 0.08f))
        .Damped(held, 1.5f);

    /// <summary>
    /// The tremolo moves the level between 1 and 0.72, 4.6 times a second, starting at full.
    /// </summary>
    public static Voice Vibraphone(float hertz, float held) =>
        Struck(hertz, 5f, (1f, 1f, 1f), (2f, 0.05f, 0.4f), (4f, 0.2f, 0.2f), (10f, 0.025f, 0.04f))
            .Damped(held, 0.6f).Shaped(Tremolo(0.28f, 4.6f));

    /// <summary>
    /// The held time is ignored, so every note has the same 1.2 seconds to ring and quick notes
    /// overlap.
    /// </summary>
    public static Voice Marimba(float hertz, float _) =>
        Struck(hertz, 1.2f, (1f, 1f, 1f), (2f, 0.06f, 0.4f), (3.98f, 0.3f, 0.22f), (9.2f, 0.06f, 0.07f));

    public static Voice Bass(float hertz, float held) =>
        Struck(hertz, 8f, (1f, 0.85f, 1f), (2f, 0.45f, 0.6f), (3f, 0.17f, 0.35f), (4f, 0.06f, 0.2f))
            .Damped(held - 0.05f, 0.25f).Shaped(time => Ease.InOut(time / 0.015f));

    /// <summary>
    /// The breath is noise an octave above the note, seeded by the pitch. The last curve eases the
    /// level from 1 towards 0.75, passing 0.875 after one second.
    /// </summary>
    public static Voice Flute(float hertz, float held) =>
        Tone(Timbre.Breathy, Vibrato(hertz, 5f, 0.005f), held + 0.12f)
            .With(Noise(Steady(2f * hertz), 9f, held + 0.12f, (int)hertz), 0.06f)
            .Swelling(0.08f, 0.22f).Shaped(time => 0.75f + 0.25f / (1f + time * time));

    public static Voice Cello(float hertz, float held) =>
        Tone(Timbre.Bowed, Vibrato(hertz, 5.4f, 0.006f), held + 0.2f)
            .With(Tone(Timbre.Warm, Steady(hertz * 1.002f), held + 0.2f), 0.25f).Swelling(0.22f, 0.4f);

    public static Voice Glass(float hertz, float held) => Choir(Timbre.Breathy, hertz, held, 0.3f, 0.7f);

    public static Voice WarmPad(float hertz, float held) => Choir(Timbre.Warm, hertz, held, 0.9f, 1.1f);

    public static Voice ColdPad(float hertz, float held) => Choir(Timbre.Hollow, hertz, held, 0.9f, 1.1f);

    /// <summary>
    /// Pitch and held time are both ignored, so a figure's digits only say when to strike.
    /// </summary>
    public static Voice FrameDrum(float _, float held) =>
        Tone(Timbre.Round, Sweep(115f, 65.4f, 0.07f), 0.7f).Decaying()
            .With(Rumble(Steady(320f), 0.12f).Decaying(), 0.5f);

    public static Voice RimTap(float _, float held) =>
        Struck(392f, 0.16f, (1f, 0.7f, 1f), (1.59f, 0.4f, 0.7f), (2.3f, 0.3f, 0.5f))
            .With(Noise(Steady(2200f), 2f, 0.06f).Decaying(), 0.4f);

    /// <summary>
    /// The pitch only seeds the noise, so different rungs in a figure give slightly different
    /// shakes.
    /// </summary>
    public static Voice Shaker(float hertz, float _) =>
        Noise(Steady(6500f), 3f, 0.2f, (int)hertz).Decaying().Swelling(0.02f, 0.02f);

    /// <summary>A gust that whistles around the note.</summary>
    public static Voice Wind(float hertz, float held) =>
        Rumble(Arch(1.5f * hertz, 3.5f * hertz, 2f * hertz, 0.6f * held, held + 1f), held + 1f, (int)hertz)
            .Swelling(0.6f * held, 0.4f * held + 1f);

    /// <summary>Three voices that do not quite agree on the pitch.</summary>
    static Voice Choir(Timbre timbre, float hertz, float held, float attack, float release)
    {
        // The voice outlasts the held time by the release, so one chord fades under the next. At
        // 440 Hz the two added tones lie about 1.4 Hz above and 1.8 Hz below.
        var seconds = held + release;
        return Tone(timbre, Steady(hertz), seconds)
            .With(Tone(timbre, Steady(hertz * 1.0031f), seconds), 0.4f)
            .With(Tone(timbre, Steady(hertz * 0.9958f), seconds), 0.3f)
            .Swelling(attack, release + 0.2f);
    }

    /// <summary>Sets in only once the note has settled, as a player's does.</summary>
    static Curve Vibrato(float hertz, float rate, float depth) =>
        time => hertz * (1f + depth * Ease.InOut(time / 0.7f) * MathF.Sin(MathF.Tau * rate * time));
}
