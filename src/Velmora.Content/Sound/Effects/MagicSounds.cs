using static Velmora.Content.Curves;
using static Velmora.Content.Foley;
using static Velmora.Content.Oscillators;

namespace Velmora.Content;

/// <summary>The sounds of spells, force fields, light and dark, and of coming to grief.</summary>
static class MagicSounds
{
    /// <summary>The light is drawn out of the air and a low bell tolls.</summary>
    public static Tape DarkTransition() => new(3.2f, -7f, Room.Large)
    {
        { 0f, Rumble(Sweep(2400f, 110f, 1.3f), 1.8f).Swelling(0.25f, 1.2f), 0.4f },
        Run(Chime, "A5 F5 D5 A4", 0f, 0.11f, 0.3f),
        Run(hertz => Instruments.Bell(hertz, 1.2f), "D3 D2", 0.45f, 0f, 0.6f),
        Run(hertz => Instruments.ColdPad(hertz, 1.1f), "D3 F3 A3", 0.2f, 0f, 0.13f),
    };

    /// <summary>The same turned over: a breath upwards into a major chord.</summary>
    public static Tape LightTransition() => new(3f, -4f, Room.Large)
    {
        { 0f, Rumble(Sweep(220f, 3800f, 0.9f), 1.4f).Swelling(0.6f, 0.8f), 0.22f },
        Run(Chime, "D5 F#5 A5 D6 E6 A6", 0.15f, 0.1f, 0.42f),
        Run(hertz => Instruments.WarmPad(hertz, 1.1f), "D4 A4 F#4", 0f, 0f, 0.14f),
    };

    /// <summary>A rubbery bounce off something that hums and spits.</summary>
    public static Tape WallHit() => new(0.9f, -5f, Room.Small)
    {
        { 0f, Thud(80f, 0.4f), 0.8f },
        { 0f, Tone(Timbre.Bowed, Sweep(175f, 110f, 0.2f), 0.8f).Decaying().Shaped(Tremolo(0.7f, 42f)), 0.7f, -0.3f },
        { 0f, Tone(Timbre.Bowed, Sweep(247f, 156f, 0.2f), 0.7f).Decaying(), 0.4f, 0.3f },
        Debris(Snap, 14, (0f, 0.35f), (2000f, 6000f), 0.45f),
    };

    /// <summary>A shimmering curtain parts.</summary>
    public static Tape WallPass() => new(1.4f, -4f, Room.Large)
    {
        { 0f, Noise(Arch(500f, 2600f, 1200f, 0.25f, 0.8f), 5f, 0.8f).Swelling(0.2f, 0.55f), 0.3f },
        Run(Shimmer, "D5 A5 E6", 0f, 0.07f, 0.32f),
    };

    /// <summary>A drop of colour: a bubble, and the motto in a flash.</summary>
    public static Tape ColorChange() => new(1.5f, -3f, Room.Large)
    {
        { 0f, Tone(Timbre.Round, Sweep(260f, 880f, 0.1f), 0.3f).Decaying(), 0.7f },
        Run(Chime, "A5 D6 E6 F#6", 0.05f, 0.055f, 0.42f),
    };

    /// <summary>A whole-tone whirl that bursts into sparks.</summary>
    public static Tape WizardSpell() => new(3f, -5f, Room.Large)
    {
        Run(Shimmer, "D4 E4 F#4 G#4 A#4 C5 D5 E5 F#5 G#5 A#5 C6", 0f, 0.06f, 0.2f),
        { 0f, Noise(Sweep(400f, 5000f, 0.9f), 6f, 1.1f).Swelling(0.8f, 0.3f).Shaped(Tremolo(0.7f, 7f, 14f)), 0.3f },
        { 0.85f, Thud(73f, 0.9f), 0.6f },
        Run(Chime, "D6 A6", 0.85f, 0f, 0.4f),
        Debris(Chime, 16, (0.9f, 1.9f), (2200f, 5200f), 0.17f),
    };

    /// <summary>A heap of bones comes down.</summary>
    public static Tape SkeletonDown() => new(1.4f, -2f, Room.Small)
    {
        { 0f, Thud(100f, 0.35f), 0.7f },
        { 0f, Snap(1500f), 0.6f },
        Debris(Knock, 20, (0.03f, 0.95f), (380f, 1250f), 0.75f),
        { 0.36f, Thud(75f, 0.35f), 0.45f },
    };

    /// <summary>The bexil shatters, and the motto sinks in the minor.</summary>
    public static Tape BexilDead() => new(2.8f, -5f, Room.Large)
    {
        { 0f, Thud(62f, 0.8f), 0.9f },
        { 0f, Rumble(Sweep(2600f, 200f, 0.5f), 0.9f).Decaying(), 0.7f },
        Debris(Shard, 13, (0f, 0.5f), (1300f, 4200f), 0.35f),
        Run(hertz => Instruments.Piano(hertz, 0.25f), "F5 E5 D5", 0.3f, 0.22f, 0.45f),
        Run(hertz => Instruments.Piano(hertz, 0.9f), "D3 F4 A4", 0.98f, 0.015f, 0.33f),
    };

    static Voice Shimmer(float hertz) =>
        Tone(Timbre.Breathy, Sweep(0.94f * hertz, hertz, 0.15f), 0.7f).Swelling(0.1f, 0.6f).Shaped(Tremolo(0.5f, 13f));
}
