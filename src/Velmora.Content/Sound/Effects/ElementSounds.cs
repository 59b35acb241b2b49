/*
 * Ice is built mostly from hails of snaps and shards, fire from low rumbles with sparks behind
 * them. In both cracks the split, its thud and the falling whistle share one start time, so they
 * are heard as a single break; the second crack delays all three to 0.12 to leave room for the
 * creak. The two fireballs are one recipe with different numbers.
 */
using static Velmora.Content.Curves;
using static Velmora.Content.Foley;
using static Velmora.Content.Oscillators;

namespace Velmora.Content;

/// <summary>The sounds of ice and fire.</summary>
static class ElementSounds
{
    /// <summary>One sharp split, then splinters.</summary>
    public static Tape IceCrack0() => new(1f, 0f, Room.Small)
    {
        { 0f, Snap(2600f), 1.1f },
        { 0f, Thud(150f, 0.2f), 0.5f },
        { 0f, IceSong(3200f), 0.3f },
        Debris(Snap, 22, (0.02f, 0.38f), (1200f, 6000f), 0.9f),
        Debris(Shard, 8, (0.08f, 0.55f), (2200f, 4800f), 0.22f),
    };

    /// <summary>A creak that gives way.</summary>
    public static Tape IceCrack1() => new(1.1f, -2f, Room.Small)
    {
        Debris(Snap, 9, (0f, 0.12f), (800f, 1700f), 0.8f),
        { 0.12f, Snap(1900f), 1.1f },
        { 0.12f, Thud(120f, 0.25f), 0.5f },
        { 0.12f, IceSong(2300f), 0.3f },
        Debris(Snap, 15, (0.14f, 0.5f), (1000f, 5000f), 0.8f),
        Debris(Shard, 6, (0.2f, 0.65f), (1800f, 3900f), 0.22f),
    };

    /// <summary>
    /// A knock starts the slide, then two bands of noise and a rumble fall in pitch together for
    /// 1.1. The shards thin out as it slows: the last of the seven starts between about 0.73 and
    /// 0.88, at little more than a quarter to a third of the first one's strength, and its 0.35 of
    /// ringing still ends inside the tape.
    /// </summary>
    public static Tape IceSlide() => new(1.4f, -2f, Room.Small)
    {
        { 0f, Knock(340f), 0.6f },
        { 0f, Noise(Sweep(3400f, 1900f, 1.1f), 3f, 1.2f).Swelling(0.08f, 0.9f).Shaped(Flicker(70f, 4)), 0.6f, -0.2f },
        { 0f, Noise(Sweep(1500f, 1150f, 1.1f), 30f, 1.2f, 1).Swelling(0.1f, 0.9f), 0.25f, 0.2f },
        { 0f, Rumble(Sweep(230f, 140f, 1.1f), 1.2f).Swelling(0.05f, 0.9f), 0.5f },
        Debris(Shard, 7, (0.1f, 0.9f), (3000f, 5200f), 0.1f),
    };

    /// <summary>A frosty dart, and water freezing where it lands.</summary>
    public static Tape IceShot() => new(1.5f, -3f, Room.Large)
    {
        { 0f, Noise(Sweep(1400f, 6500f, 0.3f), 5f, 0.42f).Swelling(0.05f, 0.3f), 0.5f },
        { 0f, Tone(Timbre.Hollow, Sweep(700f, 2100f, 0.16f), 0.45f).Decaying(), 0.45f },
        Run(Shard, "E6 B6 E7 F#7 B7", 0.1f, 0.045f, 0.5f),
        Debris(Snap, 26, (0.25f, 1f), (3500f, 8000f), 0.35f),
    };

    /// <summary>
    /// The brighter, quicker one: its roar climbs to 1500 hertz in 0.16. Seed 1 also makes 17
    /// sparks, whose scatter uses seeds 1517 to 1520.
    /// </summary>
    public static Tape Fireball0() => Fireball(1500f, 0.16f, 1);

    /// <summary>
    /// A lower, slower roar. Seed 5 gives 21 sparks with scatter seeds 1521 to 1524, just clear of
    /// the other fireball's; a seed closer to 1 would make the two share some of their scatter.
    /// </summary>
    public static Tape Fireball1() => Fireball(1050f, 0.26f, 5);

    /// <summary>A puff of ignition, a roar going past, and sparks behind it.</summary>
    static Tape Fireball(float topHertz, float topAt, int seed) => new(1.4f, -3f, Room.Small)
    {
        { 0f, Thud(68f, 0.4f), 0.6f },
        { 0f, Rumble(Arch(220f, topHertz, 260f, topAt, 1f), 1f, seed).Swelling(topAt, 0.8f), 0.8f, -0.2f },
        { 0f, Rumble(Steady(150f), 1.1f, seed + 1).Swelling(0.06f, 0.9f).Shaped(Flicker(28f, seed)), 1.1f, 0.2f },
        Debris(Snap, 16 + seed, (0.12f, 1.1f), (1500f, 5000f), 0.4f),
    };

    /// <summary>The falling whistle that runs through a frozen lake.</summary>
    static Voice IceSong(float hertz) => Tone(Timbre.Pure, Sweep(hertz, hertz / 7f, 0.22f), 0.4f).Decaying();
}
