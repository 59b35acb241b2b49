/*
 * Measures a sound once, in the constructor, and collects its faults in words. Levels cover the
 * whole sound and its loudest tenth of a second. A looping sound is then judged by its length and
 * by how its end meets its beginning, any other by whether it starts and ends near zero. Samples
 * are interleaved, so steps are taken within one channel.
 */
namespace Velmora.Playtest;

/// <summary>The measurements of one sound, and what is wrong with it. Levels are in dBFS.</summary>
public sealed class SoundReport
{
    const float FullScale = 32768f;
    const float SilentBelow = -45f;
    const float ClipsAbove = -0.5f;
    const float ShortestLoopSeconds = 60f;
    /// <summary>
    /// As a share of full scale: a sample of 65 passes, one of 66 is a click.
    /// </summary>
    const float LargestEdge = 0.002f;
    const int LoudestWindow = AudioClip.SampleRate / 10 * AudioClip.Channels;
    const int SeamWindow = AudioClip.SampleRate / 100 * AudioClip.Channels;

    public SoundReport(ReadOnlySpan<short> samples, bool loops)
    {
        Seconds = (float)samples.Length / AudioClip.Channels / AudioClip.SampleRate;
        Rms = RmsOf(samples);
        // Windows overlap by half, so a burst cut by one window's edge lies inside the next. A
        // sound shorter than one window leaves Loudest at negative infinity.
        for (var at = 0; at + LoudestWindow <= samples.Length; at += LoudestWindow / 2)
            Loudest = MathF.Max(Loudest, RmsOf(samples.Slice(at, LoudestWindow)));
        Peak = AudioGroup.ToDecibels(Largest(samples));

        if (Rms < SilentBelow) Faults.Add("silent");
        if (Peak > ClipsAbove) Faults.Add("clips");
        if (loops) CheckLoop(samples);
        else if (Largest([.. samples[..2], .. samples[^2..]]) > LargestEdge) Faults.Add("click at an end");
    }

    public float Seconds { get; }

    public float Peak { get; }

    public float Rms { get; }

    /// <summary>The RMS of the loudest tenth of a second, which says more about an effect than its average.</summary>
    public float Loudest { get; } = float.NegativeInfinity;

    /// <summary>The step from a loop's last sample to its first, as a share of full scale.</summary>
    public float? SeamStep { get; private set; }

    public List<string> Faults { get; } = [];

    void CheckLoop(ReadOnlySpan<short> samples)
    {
        if (Seconds < ShortestLoopSeconds) Faults.Add("loop too short");

        // Puts the last frame before the first, as they meet when the loop comes round.
        SeamStep = LargestStep([.. samples[^2..], .. samples[..2]]);
        var usualStep = MathF.Max(LargestStep(samples[^SeamWindow..]), LargestStep(samples[..SeamWindow]));
        // Measured against the steps in the 10 ms on either side, because a loud passage has large
        // steps of its own that hide the seam's.
        if (SeamStep > 1.2f * usualStep) Faults.Add("click at the seam");
        if (MathF.Min(RmsOf(samples[^SeamWindow..]), RmsOf(samples[..SeamWindow])) < SilentBelow)
            Faults.Add("gap at the seam");
    }

    static float RmsOf(ReadOnlySpan<short> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples) sum += sample * sample;
        return AudioGroup.ToDecibels((float)Math.Sqrt(sum / samples.Length) / FullScale);
    }

    static float Largest(ReadOnlySpan<short> samples)
    {
        // Read as int because Math.Abs throws on the short -32768; here it gives 32768, a share of
        // exactly 1.
        var largest = 0;
        foreach (int sample in samples) largest = Math.Max(largest, Math.Abs(sample));
        return largest / FullScale;
    }

    static float LargestStep(ReadOnlySpan<short> samples)
    {
        var largest = 0;
        for (var i = AudioClip.Channels; i < samples.Length; i++)
            largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - AudioClip.Channels]));
        return largest / FullScale;
    }
}
