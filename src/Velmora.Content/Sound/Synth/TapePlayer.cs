/*
 * Mixes a tape's cues into interleaved 16-bit stereo as it is asked for. The constructor sorts the
 * cues by start frame and, for a looping tape, plays a run-up that nobody hears. Read then calls
 * Advance, which moves due cues from waiting to sounding, adds them into the shared block, runs
 * the reverb over it and moves position on. Waves and reverb go sample by sample, so blocks must
 * be made strictly in order.
 */
namespace Velmora.Content;

/// <summary>Turns a tape into samples a block at a time, so that no sound is ever held as floats.</summary>
sealed class TapePlayer : ISoundStream
{
    const float Rate = AudioClip.SampleRate;
    const int BlockFrames = 2048;
    const float OnsetSeconds = 0.0015f;
    const float CutOffSeconds = 0.01f;
    const float EndFadeShare = 0.15f;

    /// <summary>A loop is begun this much before its start, so that its last bars ring on into its first.</summary>
    const float RunUpSeconds = 10f;

    readonly Tape tape;
    readonly Reverb reverb;
    readonly Queue<(int Start, Cue Cue)> waiting;
    readonly List<(int Start, Cue Cue, Curve Wave)> sounding = [];
    readonly Vector2[] block = new Vector2[BlockFrames];
    int position;

    public TapePlayer(Tape tape)
    {
        this.tape = tape;
        reverb = new Reverb(tape.Room.Seconds);
        Frames = ToFrames(tape.Seconds);
        position = tape.Loops ? -ToFrames(RunUpSeconds) : 0;

        var cues = tape.Select(cue => (Start: ToFrames(cue.Time), Cue: cue)).ToList();
        // Copies of the cues, one loop length early, that still fall within the run-up: in a 60
        // second loop a cue at 55 also starts at -5, so it is already ringing at frame 0.
        var runUp = cues.Select(cue => (Start: cue.Start - Frames, cue.Cue)).Where(cue => cue.Start >= position);
        waiting = new(cues.Concat(runUp).OrderBy(cue => cue.Start));
        while (position < 0) Advance(Math.Min(BlockFrames, -position));
    }

    public int Frames { get; }

    public void Read(Span<short> samples)
    {
        var gain = AudioGroup.ToGain(tape.Decibels) * short.MaxValue;
        for (var written = 0; written < samples.Length;)
        {
            var frame = position;
            foreach (var mixed in Advance(Math.Min(BlockFrames, (samples.Length - written) / AudioClip.Channels)))
            {
                // The ratio drops below 1 only in the last 15% of the frames, and reaches 0 on the
                // final one.
                var fade = tape.Loops ? 1f : Ease.InOut((Frames - ++frame) / (EndFadeShare * Frames));
                samples[written++] = short.CreateSaturating(mixed.X * gain * fade);
                samples[written++] = short.CreateSaturating(mixed.Y * gain * fade);
            }
        }
    }

    Span<Vector2> Advance(int count)
    {
        var frames = block.AsSpan(0, count);
        frames.Clear();
        while (waiting.TryPeek(out var next) && next.Start < position + count)
            sounding.Add((next.Start, waiting.Dequeue().Cue, next.Cue.Voice.Start()));

        foreach (var (start, cue, wave) in sounding) AddVoice(frames, position - start, cue, wave);
        foreach (ref var frame in frames) frame += tape.Room.Level * reverb.Next(frame.X + frame.Y);

        position += count;
        sounding.RemoveAll(voice => voice.Start + ToFrames(voice.Cue.Voice.Seconds) <= position);
        return frames;
    }

    static void AddVoice(Span<Vector2> frames, int age, Cue cue, Curve wave)
    {
        // Pan from -1 to 1 becomes an angle from 0 to 90 degrees, so the squares of both gains add
        // up to 1: a centred cue gets about 0.707 on each side.
        var (right, left) = MathF.SinCos((cue.Pan + 1f) * MathF.PI / 4f);
        var gain = cue.Level * new Vector2(left, right);
        var seconds = cue.Voice.Seconds;
        var end = Math.Min(frames.Length, ToFrames(seconds) - age);
        // A negative age means the voice starts inside this block: at -300 the first 300 frames
        // are left alone.
        for (var i = Math.Max(0, -age); i < end; i++)
        {
            var time = (age + i) / Rate;
            var edge = time < OnsetSeconds ? time / OnsetSeconds
                : seconds - time < CutOffSeconds ? (seconds - time) / CutOffSeconds : 1f;
            frames[i] += gain * (wave(time) * edge);
        }
    }

    static int ToFrames(float seconds) => (int)(seconds * (double)Rate);
}
