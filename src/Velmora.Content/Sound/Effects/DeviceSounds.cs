/*
 * Each sound is a list of cues on a new tape: a start time, a voice from the foley props or the
 * oscillators, a level and, where given, a place from left (negative) to right. Cues overlap
 * freely, so their times, not their order in the list, decide what sounds together. Debris adds a
 * whole run of cues as one entry and takes its seed from its count and lowest pitch, so changing
 * either reshuffles that run.
 */
using static Velmora.Content.Curves;
using static Velmora.Content.Foley;
using static Velmora.Content.Oscillators;

namespace Velmora.Content;

/// <summary>The sounds of stone, wood and machinery.</summary>
static class DeviceSounds
{
    /// <summary>A fingertip on a small wooden key.</summary>
    public static Tape ButtonClick() => new(0.4f, -2f, Room.Small)
    {
        { 0f, Knock(880f), 0.7f },
        { 0f, Thud(220f, 0.1f), 0.4f },
        { 0.03f, Instruments.Marimba(Pitch.Hertz("D6"), 0f).Damped(0.02f, 0.2f), 0.25f },
    };

    /// <summary>A plate sinks, a latch catches.</summary>
    public static Tape Switch() => new(0.9f, -3f, Room.Small)
    {
        { 0f, Knock(520f), 0.7f, -0.15f },
        { 0.01f, Noise(Sweep(1500f, 600f, 0.12f), 2f, 0.13f).Swelling(0.04f, 0.05f), 0.15f },
        { 0.12f, Knock(310f), 0.8f, 0.15f },
        { 0.12f, Thud(85f, 0.45f), 0.8f },
        { 0.13f, Shard(1175f), 0.15f },
    };

    /// <summary>Stone grinds upwards, sheds grit and settles.</summary>
    public static Tape Rise() => new(2.7f, -5f, Room.Large)
    {
        { 0f, Thud(55f, 0.5f), 0.5f },
        { 0f, Rumble(Sweep(55f, 110f, 1.8f), 1.9f).Swelling(0.25f, 0.35f), 0.8f },
        { 0f, Grind(1).Swelling(0.3f, 0.3f), 0.55f, -0.4f },
        { 0f, Grind(2).Swelling(0.3f, 0.3f), 0.55f, 0.4f },
        Debris(Knock, 16, (0.15f, 1.7f), (700f, 1800f), 0.13f),
        { 1.72f, Thud(62f, 0.7f), 0.9f },
    };

    /// <summary>A paddle strikes and its spring shivers.</summary>
    public static Tape FlipperHit() => new(0.9f, -3f, Room.Small)
    {
        { 0f, Knock(260f), 0.9f },
        { 0f, Thud(95f, 0.3f), 0.7f },
        { 0.01f, Tone(Timbre.Warm, Sweep(130f, 330f, 0.3f), 0.8f).Decaying().Shaped(Tremolo(0.8f, 24f)), 0.6f },
        { 0.03f, Noise(Sweep(600f, 2600f, 0.35f), 2.5f, 0.4f).Swelling(0.1f, 0.3f), 0.12f },
    };

    /// <summary>A motor runs down, its blades beating ever more slowly.</summary>
    public static Tape PowerDown() => new(1.9f, -6f, Room.Large)
    {
        { 0f, Thud(70f, 0.5f), 0.9f },
        { 0f, Snap(1800f), 0.6f },
        { 0f, RunningDown(Tone(Timbre.Bowed, Sweep(440f, 48f, 1.4f), 1.5f)), 0.5f, -0.2f },
        { 0f, RunningDown(Rumble(Sweep(1600f, 180f, 1.4f), 1.5f)), 0.45f, 0.2f },
    };

    /// <summary>
    /// Three rumbles at 48, 130 and 240 hertz swell in one after another, the upper two set left
    /// and right with their own seeds so that the sides differ. Falling debris must end within the
    /// tape: the last of the 36 knocks starts just before 4.1 and lasts 0.13.
    /// </summary>
    public static Tape Earthquake() => new(5f, -3f, Room.Large)
    {
        { 0f, Rumble(Steady(48f), 4.5f, 1).Swelling(0.5f, 2f).Shaped(Tremolo(0.5f, 7f)), 1f },
        { 0f, Rumble(Steady(130f), 4.3f, 2).Swelling(0.7f, 2f).Shaped(Flicker(9f, 2)), 0.9f, -0.5f },
        { 0f, Rumble(Steady(240f), 4f, 3).Swelling(0.9f, 2f).Shaped(Flicker(14f, 3)), 0.7f, 0.5f },
        Debris(hertz => Thud(hertz, 0.6f), 7, (0.3f, 3.3f), (45f, 80f), 0.7f),
        Debris(Knock, 36, (0.6f, 4.1f), (250f, 1300f), 0.25f),
    };

    /// <summary>
    /// The seed drives both the noise and its flicker. Rise plays seeds 1 and 2 together, one on
    /// each side; with one seed for both, the sides would match and the width would be lost.
    /// </summary>
    static Voice Grind(int seed) => Rumble(Sweep(240f, 720f, 1.8f), 1.8f, seed).Shaped(Flicker(38f, seed));

    /// <summary>
    /// PowerDown sends both its tone and its rumble through here, so that they beat and slow in
    /// step and are heard as one motor.
    /// </summary>
    static Voice RunningDown(Voice voice) => voice.Swelling(0.02f, 1.2f).Shaped(Tremolo(0.6f, 22f, -13f));
}
