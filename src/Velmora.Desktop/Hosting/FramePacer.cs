using System.Diagnostics;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Holds the frame rate by sleeping, wherever waiting for the display has not done so already.</summary>
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan due;
    TimeSpan previous;

    /// <summary>Waits for the next frame's turn, and returns the seconds since the last one's.</summary>
    public float Wait(int framesPerSecond)
    {
        var now = clock.Elapsed;
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);

        // Time lost to a slow frame is not made up for by hurrying the next ones.
        if (due <= now) due = now;
        else SDL_DelayNS((ulong)(due - now).TotalNanoseconds);

        now = clock.Elapsed;
        var seconds = (float)(now - previous).TotalSeconds;
        previous = now;
        return seconds;
    }
}
