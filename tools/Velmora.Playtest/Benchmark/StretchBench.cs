/*
 * Takes one player through rest, respawns and the recorded path, in that order, and sums up the
 * frames of each part. FramesOf gathers time and bytes through the player's EachFrame, which
 * DrawingCost also uses during the path.
 */
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>Measures one stretch at rest, through respawns, and along its recorded path.</summary>
sealed class StretchBench(Edition edition, Photographer photographer, CheckpointRow row)
{
    const int Respawns = 3;
    const float RestSeconds = 3;

    readonly Player player = edition.Arrive(row, new(FrameRate.Fps60, Pace.Hurrying));
    readonly DrawingCost drawing = new(photographer);

    public StretchFigures Measure()
    {
        player.Wait(RestSeconds);
        var resting = FramesOf(() => player.Wait(RestSeconds));

        // The least of several, since a frame that another program interrupted says nothing about this one.
        var respawn = Enumerable.Range(0, Respawns).Min(_ => FramesOf(player.Restart).Max(frame => frame.Time));
        // Lets the last respawn settle, so that it does not count as play.
        player.Wait(RestSeconds);
        // Must be set just before the path is measured: FramesOf adds its own handler to this one,
        // and clears both when it is done.
        player.EachFrame = () => drawing.Watch(player.Scene);
        var playing = FramesOf(() => player.Play(edition.PathOf(row)));
        // Starting with 100.0 keeps the fraction: 2 allocating frames of 300 give 0.67, where
        // whole numbers would give 0.
        return new(
            row.Name, drawing,
            LogicMilliseconds: playing.Median(frame => frame.Time.TotalMilliseconds),
            RestingBytes: resting.Median(frame => frame.Bytes),
            AllocatingPercent: 100.0 * playing.Count(frame => frame.Bytes > 0) / playing.Count,
            RespawnMilliseconds: respawn.TotalMilliseconds);
    }

    List<(TimeSpan Time, long Bytes)> FramesOf(Action play)
    {
        List<(TimeSpan, long)> frames = [];
        player.EachFrame += () => frames.Add(player.LastFrame);
        play();
        player.EachFrame = null;
        return frames;
    }
}
