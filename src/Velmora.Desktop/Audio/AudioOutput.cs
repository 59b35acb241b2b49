using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Keeps the sound device supplied from the mixer. Without a device the game is simply silent.</summary>
sealed unsafe class AudioOutput(AudioMixer mixer, Log log) : IDisposable
{
    const int BlockFrames = 256;
    const int BytesPerFrame = AudioClip.Channels * sizeof(float);
    const int NapMilliseconds = 4;

    /// <summary>
    /// About 70 ms. Mixing ahead on our own thread, not in SDL's callback, keeps the device's thread out of managed
    /// code, so that it plays on through a garbage collection.
    /// </summary>
    const int FramesAhead = 3072;

    Thread? feeder;
    volatile bool stopping;

    public void Start()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Info($"No sound: {SDL_GetError()}");
            return;
        }

        feeder = new Thread(Play) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
    }

    public void Dispose()
    {
        stopping = true;
        feeder?.Join();
    }

    void Play()
    {
        var stream = OpenStream();
        if (stream is null)
        {
            log.Info($"No sound: {SDL_GetError()}");
            return;
        }

        var block = stackalloc float[BlockFrames * AudioClip.Channels];
        while (!stopping)
        {
            mixer.Mix(new Span<float>(block, BlockFrames * AudioClip.Channels));
            if (!SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * BytesPerFrame)) break;
            while (!stopping && SDL_GetAudioStreamQueued(stream) >= FramesAhead * BytesPerFrame)
                Thread.Sleep(NapMilliseconds);
        }

        SDL_DestroyAudioStream(stream);
    }

    static SDL_AudioStream* OpenStream()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = AudioClip.Channels, freq = AudioClip.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }
}
