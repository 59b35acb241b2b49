namespace Velmora.Engine;

/// <summary>Plays one clip through one group. The game only leaves requests; the audio thread acts on them.</summary>
public sealed class AudioSource
{
    readonly AudioGroup group;
    volatile int timesPlayed;
    volatile bool isOn;

    // Touched by the audio thread only.
    int timesStarted;
    Playhead current;
    Playhead leaving;

    internal AudioSource(AudioClip clip, AudioGroup group, bool loops)
    {
        Clip = clip;
        this.group = group;
        Loops = loops;
    }

    public AudioClip Clip { get; }

    public bool Loops { get; }

    public int TimesPlayed => timesPlayed;

    /// <summary>Played and not stopped since, whether or not the clip has run out.</summary>
    public bool IsOn => isOn;

    /// <summary>Plays from the beginning, also when already playing.</summary>
    public void Play()
    {
        timesPlayed++;
        isOn = true;
    }

    public void Stop() => isOn = false;

    internal void AddTo(Span<float> output)
    {
        var on = isOn;
        var requested = timesPlayed;
        var starts = on && requested != timesStarted;

        // A sound that is cut off fades on the second playhead, so that the cut makes no click.
        if (current.IsActive && (starts || !on)) (leaving, current) = (current, default);
        if (starts)
        {
            Clip.Load();
            timesStarted = requested;
            // A loop begins in the ring of its own last bar and has to be eased in; other clips begin on silence.
            current = new Playhead(Loops ? 0f : group.Gain);
        }

        if (current.IsActive) current.AddTo(output, Clip, Loops, group.Gain);
        if (leaving.IsActive) leaving.AddTo(output, Clip, Loops, 0f);
        if (leaving.IsSilent) leaving = default;

        // A music track takes some 13 MB, so only those that are playing are kept.
        if (Loops && !current.IsActive && !leaving.IsActive) Clip.Unload();
    }
}
