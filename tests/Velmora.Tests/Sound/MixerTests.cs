/*
 * Feeds the mixer synthetic one-second waves and checks the numbers that come out: volumes,
 * looping, smooth transitions, limiting, and the loading and release of clips. No audio device
 * takes part; time advances only as frames are pulled through Mix, so two calls of Listen in a row
 * hear adjoining stretches of sound. Most tests load their clip beforehand, and the one for lazy
 * loading builds its own.
 */
namespace Velmora.Tests;

public sealed class MixerTests
{
    const int Second = AudioClip.SampleRate;

    readonly AudioGroup master = new("Master");
    readonly AudioGroup music;
    readonly AudioMixer mixer;

    public MixerTests()
    {
        music = new AudioGroup("Music", master);
        mixer = new AudioMixer(master, music);
    }

    [Fact]
    public void FadersMultiplyAndTheirBottomIsSilence()
    {
        // A fader at -6.0206 dB halves the signal, and two in a row quarter it: 0.8 becomes 0.2.
        // The last frame is read so that the faders have time to settle.
        Source(_ => 0.8f, music, loops: true).Play();
        (master.Decibels, music.Decibels) = (-6.0206f, -6.0206f);
        Assert.Equal(0.2f, Listen(Second / 4)[^1], 0.001f);

        master.Decibels = AudioGroup.SilentDecibels;
        Assert.Equal(0f, Listen(Second / 4)[^1]);
    }

    [Fact]
    public void ALoopComesRoundAndAnEffectEnds()
    {
        Source(time => 0.4f * time, music, loops: true).Play();
        Source(_ => 0.3f, master).Play();

        var heard = Listen(2 * Second);

        // Half a second in, the loop gives 0.2 and the effect 0.3. A second later the loop has
        // come round to 0.2 again and the effect is over.
        Assert.Equal(0.5f, heard[Second / 2], 0.001f);
        Assert.Equal(0.2f, heard[Second + Second / 2], 0.001f);
    }

    [Fact]
    public void RestartingStoppingAndJerkingAFaderMakeNoClick()
    {
        var source = Source(time => MathF.Min(4f * time, 0.8f), master);
        source.Play();
        var heard = Listen(Second / 2);

        // The wave stands at 0.8 by now and begins again from 0. A tenth of a second later it has
        // climbed back to 0.4.
        source.Play();
        heard.AddRange(Listen(Second / 10));
        Assert.Equal(0.4f, heard[^1], 0.001f);
        master.Decibels = -12f;
        heard.AddRange(Listen(Second / 10));
        source.Stop();
        heard.AddRange(Listen(Second / 5));

        Assert.Equal(0f, heard[^1]);
        // Compares each sample with the next across the whole recording, joins included. A hard
        // stop or restart at 0.8 would show as a step of that size.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.005f);
    }

    [Fact]
    public void APileOfLoudSoundsNeverClips()
    {
        // Six waves in step would peak at 5.4; the mix has to stay within 1 without becoming
        // quieter than a single one.
        for (var i = 0; i < 6; i++) Source(time => 0.9f * MathF.Sin(1000f * time), master).Play();

        Assert.InRange(Listen(Second).Max(MathF.Abs), 0.9f, 1f);
    }

    [Fact]
    public void AClipIsMadeOnlyOnceItIsHeard()
    {
        var made = new TaskCompletionSource();
        var clip = new AudioClip("lazy", () =>
        {
            // Throws if the clip is made a second time, since a completion source can be completed
            // only once.
            made.SetResult();
            return new OneSecond(_ => 0.5f);
        });
        mixer.AddSource(clip, master).Play();
        Assert.False(made.Task.IsCompleted);

        // Making the clip takes real time outside the mixer, so short blocks are pulled until
        // sound arrives.
        Assert.True(SpinWait.SpinUntil(() => Listen(64)[0] > 0f, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void AStoppedTrackGivesBackItsMemoryAndCanPlayAgain()
    {
        var track = Source(_ => 0.5f, music, loops: true);
        track.Play();
        Listen(Second / 10);
        track.Stop();
        // Lets the fade after the stop run out, as the samples are needed until then.
        Listen(Second / 5);
        Assert.Equal(0, track.Clip.Samples.Length);

        track.Play();
        Assert.True(SpinWait.SpinUntil(() => Listen(64)[0] > 0.4f, TimeSpan.FromSeconds(30)));
    }

    AudioSource Source(Func<float, float> wave, AudioGroup group, bool loops = false)
    {
        var clip = new AudioClip("test", () => new OneSecond(wave));
        // Waits for the samples so that a test hears the wave from its first frame.
        clip.Load().Wait();
        return mixer.AddSource(clip, group, loops);
    }

    List<float> Listen(int frames)
    {
        var stereo = new float[frames * AudioClip.Channels];
        mixer.Mix(stereo);
        // The buffer is interleaved; one channel is enough because both carry the same wave.
        return [.. stereo.Where((_, i) => i % AudioClip.Channels == 0)];
    }

    sealed class OneSecond(Func<float, float> wave) : ISoundStream
    {
        int position;

        public int Frames => Second;

        public void Read(Span<short> block)
        {
            // Position counts samples, not frames. The whole-number division gives the samples of
            // one frame the same time: with two channels, positions 0 and 1 are both frame 0.
            foreach (ref var sample in block)
                sample = (short)(short.MaxValue * wave(position++ / AudioClip.Channels / (float)Second));
        }
    }
}
