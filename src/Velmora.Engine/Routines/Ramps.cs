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
}
