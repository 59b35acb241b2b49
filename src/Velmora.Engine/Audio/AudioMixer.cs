namespace Velmora.Engine;

/// <summary>Sums its sources for the audio device. Unless a device asks, it does no work and makes no clip.</summary>
public sealed class AudioMixer(params AudioGroup[] groups)
{
    const float Ceiling = 0.95f;
    const float RecoverySeconds = 0.25f;
    const float Recovery = 1f / (RecoverySeconds * AudioClip.SampleRate);

    readonly List<AudioSource> sources = [];
    float limiterGain = 1f;

    public IReadOnlyList<AudioSource> Sources => sources;

    /// <summary>The group exposed under a volume parameter.</summary>
    public AudioGroup this[string parameter] => groups.First(group => group.Parameter == parameter);

    /// <summary>Sources are added while the scene is built, before a device is attached.</summary>
    public AudioSource AddSource(AudioClip clip, AudioGroup group, bool loops = false)
    {
        var source = new AudioSource(clip, group, loops);
        sources.Add(source);
        return source;
    }

    /// <summary>Fills an interleaved stereo buffer. One thread may call this while the game runs on another.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var source in sources) source.AddTo(output);
        Limit(output);
    }

    void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            limiterGain += (1f - limiterGain) * Recovery;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}
