using static Velmora.Content.Curves;
using static Velmora.Content.Oscillators;

namespace Velmora.Content;

/// <summary>The props that the effects are put together from.</summary>
static class Foley
{
    public static Voice Thud(float hertz, float seconds) =>
        Tone(Timbre.Round, Sweep(2.2f * hertz, hertz, 0.06f), seconds).Decaying()
            .With(Rumble(Steady(5f * hertz), 0.3f * seconds).Decaying(), 0.7f);

    /// <summary>Wood, bone or a pebble, by its pitch.</summary>
    public static Voice Knock(float hertz) =>
        Struck(hertz, 0.13f, (1f, 0.8f, 1f), (2.57f, 0.45f, 0.55f), (4.2f, 0.25f, 0.3f))
            .With(Snap(3f * hertz), 0.35f);

    public static Voice Snap(float hertz) => Noise(Steady(hertz), 1.6f, 0.035f, (int)hertz).Decaying();

    /// <summary>A splinter of ice.</summary>
    public static Voice Shard(float hertz) =>
        Struck(hertz, 0.35f, (1f, 0.7f, 1f), (1.47f, 0.4f, 0.7f), (2.32f, 0.3f, 0.5f), (3.6f, 0.15f, 0.3f));

    public static Voice Chime(float hertz) =>
        Struck(hertz, 1.3f, (1f, 0.7f, 1f), (1.004f, 0.3f, 0.9f), (2.76f, 0.16f, 0.4f), (5.4f, 0.06f, 0.2f));

    /// <summary>A hail of small things between two pitches, thinning out and growing fainter.</summary>
    public static IEnumerable<Cue> Debris(
        Func<float, Voice> prop, int count, (float From, float To) time, (float Low, float High) hertz, float level)
    {
        var seed = count + (int)hertz.Low;
        for (var i = 0; i < count; i++)
        {
            var progress = (i + 0.9f * Scatter.Unit(seed, i)) / count;
            yield return new Cue(
                float.Lerp(time.From, time.To, MathF.Pow(progress, 1.5f)),
                prop(Sweep(hertz.Low, hertz.High, 1f)(Scatter.Unit(seed + 1, i))),
                level * (1f - 0.75f * progress) * (0.5f + 0.5f * Scatter.Unit(seed + 2, i)),
                0.7f * Scatter.Signed(seed + 3, i));
        }
    }

    /// <summary>Named notes one after another, travelling from left to right.</summary>
    public static IEnumerable<Cue> Run(Func<float, Voice> prop, string notes, float start, float step, float level)
    {
        var names = notes.Split(' ');
        return names.Select((name, i) =>
            new Cue(start + i * step, prop(Pitch.Hertz(name)), level, (i + 0.5f) / names.Length - 0.5f));
    }
}
