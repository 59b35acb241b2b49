namespace Velmora.Content;

/// <summary>The envelopes and sweeps that voices are shaped with.</summary>
static class Curves
{
    public static Curve Steady(float value) => _ => value;

    /// <summary>Moves evenly in pitch, then stays.</summary>
    public static Curve Sweep(float fromHertz, float toHertz, float seconds) =>
        time => fromHertz * MathF.Pow(toHertz / fromHertz, MathF.Min(time / seconds, 1f));

    /// <summary>Climbs in pitch to a top and comes down again, as something flying past does.</summary>
    public static Curve Arch(float fromHertz, float topHertz, float toHertz, float topAt, float seconds)
    {
        var up = Sweep(fromHertz, topHertz, topAt);
        var down = Sweep(topHertz, toHertz, seconds - topAt);
        return time => time < topAt ? up(time) : down(time - topAt);
    }

    /// <summary>Falls from full to 60 dB below.</summary>
    public static Curve Decay(float seconds) => time => MathF.Exp(-6.9f * time / seconds);

    /// <summary>Eases in, holds, and eases out to nothing at the end.</summary>
    public static Curve Swell(float attack, float release, float seconds) =>
        time => Ease.InOut(time / attack) * Ease.InOut((seconds - time) / release);

    /// <summary>Dips by a depth, at a rate that may change.</summary>
    public static Curve Tremolo(float depth, float hertz, float hertzGainedPerSecond = 0f) => time =>
        1f - depth * 0.5f * (1f - MathF.Cos(MathF.Tau * time * (hertz + 0.5f * hertzGainedPerSecond * time)));

    /// <summary>Wanders unevenly between nothing and full, as grinding stone or a flame does.</summary>
    public static Curve Flicker(float hertz, int seed) => time =>
    {
        var step = (int)(time * hertz);
        return float.Lerp(Scatter.Unit(seed, step), Scatter.Unit(seed, step + 1), Ease.InOut(time * hertz - step));
    };
}
