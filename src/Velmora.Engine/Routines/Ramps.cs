namespace Velmora.Engine;

/// <summary>The steps of the changes that routines make again and again. Each shows its first value at once.</summary>
public static class Ramps
{
    /// <summary>The steps of an even change from 0 to exactly 1, one each frame.</summary>
    public static IEnumerable<Wait> Over(this GameTime time, float seconds, Action<float> show)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += time.FrameTime)
        {
            show(elapsed / seconds);
            yield return Wait.Frame;
        }

        show(1);
    }

    /// <summary>The steps of a change at an even speed, which ends exactly on its goal.</summary>
    public static IEnumerable<Wait> Toward(this GameTime time, float from, float goal, float speed, Action<float> show)
    {
        for (var value = from; value != goal;)
        {
            value = Ease.MoveToward(value, goal, speed * time.FrameTime);
            show(value);
            yield return Wait.Frame;
        }
    }

    /// <summary>The steps of a damped approach, which snaps to its goal once it is near enough.</summary>
    public static IEnumerable<Wait> Settle(
        this GameTime time, float from, float goal, float smoothTime, float nearEnough, Action<float> show)
    {
        var velocity = 0f;
        for (var value = from; MathF.Abs(value - goal) > nearEnough;)
        {
            value = Ease.SmoothDamp(value, goal, ref velocity, smoothTime, time.FrameTime);
            show(value);
            yield return Wait.Frame;
        }

        show(goal);
    }
}
