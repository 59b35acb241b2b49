using System.Runtime.Intrinsics;

namespace Velmora.Content;

/// <summary>The three ways a voice is made: something struck, a held tone, and filtered noise.</summary>
static class Oscillators
{
    const float Rate = AudioClip.SampleRate;
    const float HighestHertz = 15000f;

    /// <summary>Up to eight modes of a struck body: multiple of the pitch, level, share of the ringing time.</summary>
    public static Voice Struck(
        float hertz, float seconds, params (float Ratio, float Level, float Ring)[] modes) => new(seconds, () =>
    {
        // Each mode is a point that spirals into the origin; all eight turn in one vector.
        Vector256<float> x = default, y = default, cos = default, sin = default;
        for (var i = 0; i < modes.Length; i++)
        {
            var (ratio, level, ring) = modes[i];
            if (hertz * ratio > HighestHertz) continue;
            var angle = MathF.Tau * hertz * ratio / Rate;
            var shrink = Curves.Decay(seconds * ring)(1f / Rate);
            x = x.WithElement(i, level);
            cos = cos.WithElement(i, shrink * MathF.Cos(angle));
            sin = sin.WithElement(i, shrink * MathF.Sin(angle));
        }

        // Keeps dead modes out of the denormal range, where arithmetic is very slow.
        var floor = Vector256.Create(1e-15f);
        return _ =>
        {
            (x, y) = (x * cos - y * sin + floor, x * sin + y * cos);
            return Vector256.Sum(y);
        };
    });

    public static Voice Tone(Timbre timbre, Curve hertz, float seconds) => new(seconds, () =>
    {
        var phase = 0.0;
        return time =>
        {
            phase += hertz(time) / Rate;
            if (phase >= 1.0) phase -= 1.0;
            return timbre.At(phase);
        };
    });

    /// <summary>Noise in a band that may move; the higher the sharpness, the more it sings.</summary>
    public static Voice Noise(Curve hertz, float sharpness, float seconds, int seed = 0) => new(seconds, () =>
    {
        var (band, low, index) = (0f, 0f, 0);
        return time =>
        {
            var g = MathF.Tan(MathF.PI * hertz(time) / Rate);
            // A narrow band lets little through, so it is fed more: every band comes out about equally loud.
            var input = Scatter.Signed(seed, index++) / MathF.Sqrt(g * sharpness);
            var output = (band + g * (input - low)) / (1f + g * (g + 1f / sharpness));
            band = 2f * output - band;
            low += 2f * g * output;
            return 0.7f * output;
        };
    });

    /// <summary>Noise with steeper sides, for what must stay free of hiss.</summary>
    public static Voice Rumble(Curve hertz, float seconds, int seed = 0) => new(seconds, () =>
    {
        var noise = Noise(hertz, 1.2f, seconds, seed).Start();
        var (once, twice) = (0f, 0f);
        return time =>
        {
            var follow = MathF.Min(3f * MathF.Tau * hertz(time) / Rate, 1f);
            once += (noise(time) - once) * follow;
            return twice += (once - twice) * follow;
        };
    });
}
