namespace Velmora.Engine;

/// <summary>A sound that is made when it is first heard, and can play while the rest is still being made.</summary>
public sealed class AudioClip(string name, Func<ISoundStream> open)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int BlockSamples = 2048 * Channels;

    short[] samples = [];
    volatile int readySamples;
    volatile bool complete;
    Task? loading;

    public string Name => name;

    /// <summary>What has been made so far.</summary>
    public ReadOnlySpan<short> Samples
    {
        get
        {
            // The count is read first: once it is above zero, the array it counts is in place.
            var count = readySamples;
            return samples.AsSpan(0, count);
        }
    }

    public bool IsComplete => complete;

    /// <summary>Starts making the sound on a thread of its own, unless that has been done.</summary>
    public Task Load() => loading ??= Task.Factory.StartNew(Make, TaskCreationOptions.LongRunning);

    /// <summary>Lets go of a finished sound; it is made again when it is next wanted.</summary>
    internal void Unload()
    {
        if (!complete) return;
        complete = false;
        readySamples = 0;
        samples = [];
        loading = null;
    }

    void Make()
    {
        var stream = open();
        samples = new short[stream.Frames * Channels];
        while (readySamples < samples.Length)
        {
            var count = Math.Min(BlockSamples, samples.Length - readySamples);
            stream.Read(samples.AsSpan(readySamples, count));
            readySamples += count;
        }

        complete = true;
    }
}
