using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// Colour and alpha over [0, 1], up to four keys each. A value, so that a fade can make one every frame.
/// </summary>
public readonly struct Gradient
{
    readonly Keys<Color> colors;
    readonly Keys<float> alphas;
    readonly int colorCount;
    readonly int alphaCount;

    public Gradient(
        ReadOnlySpan<(float Time, Color Value)> colorKeys, ReadOnlySpan<(float Time, float Value)> alphaKeys)
    {
        colorKeys.CopyTo(colors);
        alphaKeys.CopyTo(alphas);
        colorCount = colorKeys.Length;
        alphaCount = alphaKeys.Length;
    }

    /// <summary>White, fading in until one time and out from another.</summary>
    public static Gradient Fade(float inUntil, float outFrom, float opacity = 1) =>
        new([], [(0, 0), (inUntil, opacity), (outFrom, opacity), (1, 0)]);

    /// <summary>Without keys, a gradient is opaque white.</summary>
    public Color At(float time)
    {
        var color = colorCount == 0 ? Color.White : Sample(colors[..colorCount], time, Color.Lerp);
        return color with { A = alphaCount == 0 ? 1 : Sample(alphas[..alphaCount], time, Ease.Lerp) };
    }

    static T Sample<T>(ReadOnlySpan<(float Time, T Value)> keys, float time, Func<T, T, float, T> lerp)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
        }

        return keys[^1].Value;
    }

    [InlineArray(4)]
    struct Keys<T>
    {
        (float Time, T Value) first;
    }
}
