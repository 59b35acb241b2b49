using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>
/// Frames of a scene beside frames of the same scene with nothing in its world, but the same post-processing and
/// interface. The two are drawn in turns, so that whatever else the machine is doing slows both alike.
/// </summary>
sealed class DrawingCost(Photographer photographer)
{
    const int Turns = 5;

    (double Processor, double Clock) full;
    (double Processor, double Clock) empty;
    int samples;

    /// <summary>In processor time, which a busy machine hardly changes.</summary>
    public double Ratio => full.Processor / empty.Processor;

    public double ClockRatio => full.Clock / empty.Clock;
    public double ClockMilliseconds => full.Clock / samples;

    public void Sample(Scene scene)
    {
        var cameras = scene.MainCamera.Owner.GetAllBelow<Camera>();
        var (bestFull, bestEmpty) = (Vector2.PositiveInfinity, Vector2.PositiveInfinity);
        for (var turn = 0; turn < Turns; turn++)
        {
            var masks = cameras.ConvertAll(camera => camera.CullingMask);
            cameras.ForEach(camera => camera.CullingMask = 0);
            bestEmpty = Vector2.Min(bestEmpty, Time(scene));
            foreach (var (camera, mask) in cameras.Zip(masks)) camera.CullingMask = mask;
            bestFull = Vector2.Min(bestFull, Time(scene));
        }

        full = (full.Processor + bestFull.X, full.Clock + bestFull.Y);
        empty = (empty.Processor + bestEmpty.X, empty.Clock + bestEmpty.Y);
        samples++;
    }

    /// <summary>Milliseconds of processor time, and by the clock.</summary>
    Vector2 Time(Scene scene)
    {
        var (processor, began) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        photographer.Draw(scene);
        var (clock, used) = (Stopwatch.GetElapsedTime(began), Environment.CpuUsage.TotalTime - processor);
        return new((float)used.TotalMilliseconds, (float)clock.TotalMilliseconds);
    }
}
