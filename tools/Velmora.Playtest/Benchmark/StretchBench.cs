using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>Measures one stretch at rest, through respawns, and along its recorded path.</summary>
sealed class StretchBench(Edition edition, Photographer photographer, CheckpointRow row)
{
    const int Respawns = 3;
    const int DrawnMoments = 4;
    const float RestSeconds = 3;

    readonly Player player = edition.Arrive(row, new(FrameRate.Fps60, Pace.Hurrying));
    readonly DrawingCost drawing = new(photographer);
    int drawCalls;

    public StretchFigures Measure()
    {
        player.Wait(RestSeconds);
        var resting = FramesOf(() => player.Wait(RestSeconds));
        SampleDrawing();

        // The least of several, since a frame that another program interrupted says nothing about this one.
        var respawn = Enumerable.Range(0, Respawns).Min(_ => FramesOf(player.Restart).Max(frame => frame.Time));
        var playing = FramesOf(PlayPath);
        return new(
            row.Name, drawing, drawCalls,
            LogicMilliseconds: Median(playing.Select(frame => frame.Time.TotalMilliseconds)),
            RestingBytes: Median(resting.Select(frame => frame.Bytes)),
            AllocatingPercent: 100.0 * playing.Count(frame => frame.Bytes > 0) / playing.Count,
            RespawnMilliseconds: respawn.TotalMilliseconds);
    }

    void PlayPath()
    {
        var path = edition.PathOf(row);
        var (played, interval) = (0, Trail.MovesOf(path).Length / DrawnMoments + 1);
        player.Play(path, _ =>
        {
            if (++played % interval == 0) SampleDrawing();
        });
    }

    void SampleDrawing()
    {
        drawing.Sample(player.Scene);
        drawCalls = Math.Max(drawCalls, photographer.DrawCalls);
    }

    List<(TimeSpan Time, long Bytes)> FramesOf(Action play)
    {
        List<(TimeSpan, long)> frames = [];
        player.EachFrame = () => frames.Add(player.LastFrame);
        play();
        player.EachFrame = null;
        return frames;
    }

    static T Median<T>(IEnumerable<T> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
