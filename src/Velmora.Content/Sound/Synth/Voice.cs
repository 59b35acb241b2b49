namespace Velmora.Content;

/// <summary>One mono sound. Each start gives a fresh waveform, which must be asked for every sample in turn.</summary>
sealed record Voice(float Seconds, Func<Curve> Start)
{
    public Voice Shaped(Curve envelope) => new(Seconds, () =>
    {
        var wave = Start();
        return time => wave(time) * envelope(time);
    });

    public Voice Decaying() => Shaped(Curves.Decay(Seconds));

    public Voice Swelling(float attack, float release) => Shaped(Curves.Swell(attack, release, Seconds));

    /// <summary>Lets the voice sound for a while, then damps it.</summary>
    public Voice Damped(float after, float release) =>
        (this with { Seconds = MathF.Min(Seconds, after + release) }).Swelling(0.001f, release);

    public Voice With(Voice other, float level) => new(MathF.Max(Seconds, other.Seconds), () =>
    {
        var (first, second) = (Start(), other.Start());
        return time => first(time) + (time < other.Seconds ? level * second(time) : 0f);
    });
}
