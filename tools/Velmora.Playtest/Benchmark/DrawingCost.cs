using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>
/// Frames of a scene beside frames of the same scene with nothing in its world, but the same post-processing and
/// interface. The two are drawn in turns, so that whatever else the machine is doing slows both alike.
/// </summary>
sealed class DrawingCost(Photographer photographer)
{
    const int RunLength = 5;
    const int Interval = 240;

    // Every time is a pair of milliseconds: of the processor in X, and by the clock in Y.
    readonly List<Vector2> run = [];
    Vector2 full;
    Vector2 empty;
    int frames;
    int samples;

    /// <summary>In processor time, which a busy machine hardly changes.</summary>
    public double Ratio => full.X / empty.X;

    public double ClockRatio => full.Y / empty.Y;
    public double ClockMilliseconds => full.Y / samples;
    public int MostDrawCalls { get; private set; }

    /// <summary>
    /// Call this after every frame of play. Now and then it times a run of frames that follow each other, since what
    /// a frame costs depends on how much has moved since the one before.
    /// </summary>
    public void Watch(Scene scene)
    {
        var beat = frames++ % Interval;
        if (beat == 0) photographer.Draw(scene);
        if (beat is 0 or > RunLength) return;
        run.Add(Time(scene));
        MostDrawCalls = Math.Max(MostDrawCalls, photographer.DrawCalls);
        if (beat < RunLength) return;

        full += Median(run);
        empty += TimeEmpty(scene);
        samples++;
        run.Clear();
    }

    static Vector2 Median(List<Vector2> times) => new(times.Median(time => time.X), times.Median(time => time.Y));

    Vector2 TimeEmpty(Scene scene)
    {
        var cameras = scene.MainCamera.Owner.GetAllBelow<Camera>();
        var masks = cameras.ConvertAll(camera => camera.CullingMask);
        cameras.ForEach(camera => camera.CullingMask = 0);
        photographer.Draw(scene);
        var time = Median([.. Enumerable.Range(0, RunLength).Select(_ => Time(scene))]);
        foreach (var (camera, mask) in cameras.Zip(masks)) camera.CullingMask = mask;
        return time;
    }

    Vector2 Time(Scene scene)
    {
        var processor = Environment.CpuUsage.TotalTime;
        var began = Stopwatch.GetTimestamp();
        photographer.Draw(scene);
        var clock = Stopwatch.GetElapsedTime(began);
        var used = Environment.CpuUsage.TotalTime - processor;
        return new((float)used.TotalMilliseconds, (float)clock.TotalMilliseconds);
    }
}
