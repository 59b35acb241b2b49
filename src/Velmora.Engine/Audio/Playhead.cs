/*
 * Adds a clip to the mix from its own position, easing the gain towards a target; AudioSource
 * fades out a cut-off sound with a target of zero until IsSilent holds.
 */
namespace Velmora.Engine;

/// <summary>A place in a clip, and a gain that glides so that a fader is never heard to step.</summary>
struct Playhead(float gain)
{
    const float GlideSeconds = 0.008f;
    const float Glide = 1f / (GlideSeconds * AudioClip.SampleRate);
    const float Inaudible = 1e-5f;
    const float FullScale = 32768f;

    int position;

    public bool IsActive { get; private set; } = true;

    public readonly bool IsSilent => gain == 0f;

    public void AddTo(Span<float> output, AudioClip clip, bool loops, float targetGain)
    {
        // Read before the samples: the other way round, a clip finishing in between would pass a
        // partial length off as its end.
        var complete = clip.IsComplete;
        var samples = clip.Samples;
        if (!complete && position + output.Length > samples.Length) return;

        for (var i = 0; i < output.Length; i += AudioClip.Channels)
        {
            if (position == samples.Length)
            {
                position = 0;
                IsActive = loops;
                if (!loops) return;
            }

            var gap = targetGain - gain;
            // Gliding only shrinks the gap, so the snap is what brings a fade to the exact zero
            // that IsSilent tests.
            gain = MathF.Abs(gap) < Inaudible ? targetGain : gain + gap * Glide;
            output[i] += samples[position++] * gain / FullScale;
            output[i + 1] += samples[position++] * gain / FullScale;
        }
    }
}
