namespace Velmora.Engine;

/// <summary>A fader of the mixer, exposed under a parameter name; it also obeys the fader above it.</summary>
public sealed class AudioGroup(string parameter, AudioGroup? parent = null)
{
    public const float SilentDecibels = -80f;

    volatile float decibels;

    public string Parameter => parameter;

    public float Decibels
    {
        get => decibels;
        set => decibels = value;
    }

    /// <summary>The gain down to the output. The bottom of the fader is true silence.</summary>
    internal float Gain => decibels <= SilentDecibels + 0.01f ? 0f : ToGain(decibels) * (parent?.Gain ?? 1f);

    public static float ToGain(float decibels) => MathF.Pow(10f, decibels / 20f);

    public static float ToDecibels(float gain) => 20f * MathF.Log10(gain);
}
