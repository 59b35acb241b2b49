/*
 * Plays a sequence of waits, keeping one enumerator on a stack for each level of nesting. The
 * runner calls StepIfDue, which lets Step advance the innermost enumerator until it yields a plain
 * wait, and that wait sets the frame and time of the next step.
 */
namespace Velmora.Engine;

/// <summary>
/// A sequence that advances once per frame or after a timed wait, for as long as its object is active.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> nesting = new(2);
    readonly SceneObject owner;
    /// <summary>
    /// The owner's count at the start. An object switched off and on again between two steps is
    /// active but has a higher count, so the routine stays ended.
    /// </summary>
    readonly int deactivations;
    bool stopped;
    long dueFrame;
    double dueTime;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        deactivations = owner.Deactivations;
        nesting.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !stopped && owner.IsActive && owner.Deactivations == deactivations;

    /// <summary>Ends the routine where it stands.</summary>
    public void Stop() => stopped = true;

    internal void StepIfDue(GameTime time, Log log)
    {
        if (!IsRunning || time.FrameCount < dueFrame || time.Now < dueTime) return;
        try
        {
            Step(time);
        }
        catch (Exception error)
        {
            Stop();
            log.Error($"A routine on {owner} failed: {error}");
        }
    }

    void Step(GameTime time)
    {
        while (nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
            }
            else if (steps.Current.Steps is { } inner)
            {
                nesting.Push(inner.GetEnumerator());
            }
            else
            {
                // Both limits must be reached. In frame 10, Wait.Frame gives frame 11, and
                // Wait.Frames(3), with 2 extra frames, gives 13.
                dueFrame = time.FrameCount + 1 + steps.Current.ExtraFrames;
                dueTime = time.Now + steps.Current.Duration;
                return;
            }
        }

        Stop();
    }
}
