namespace Velmora.Engine;

/// <summary>Fades its object and all below it. What has faded out entirely takes no touches.</summary>
[Stored]
public sealed class UiGroup : Component
{
    public float Alpha = 1;

    /// <summary>The steps of an even fade.</summary>
    public IEnumerable<Wait> Fade(float from, float to, float seconds)
    {
        for (var timer = 0f; timer < seconds;)
        {
            Alpha = Ease.Lerp(from, to, timer / seconds);
            timer += FrameTime;
            yield return Wait.Frame;
        }

        Alpha = to;
    }
}
