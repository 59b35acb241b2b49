namespace Velmora.Game;

/// <summary>The sheet of colour behind which the scene is changed, with its loading indicator.</summary>
public sealed class TransitionOverlay : GameComponent
{
    const float Opaque = 255;
    const float IndicatorFadeSeconds = 1;
    const int HoldFrames = 3;

    UiImage Image => Owner.Get<UiImage>();

    public void Show(Color32 color)
    {
        Owner.SetActive(true);
        Image.Color = color;
    }

    /// <summary>
    /// Covers the screen, clears the flags of those who wait for that, holds, and uncovers. It switches this object
    /// off at its end, so another must run it.
    /// </summary>
    public IEnumerable<Wait> TransitionImageBlendCoroutine(
        Color32 color, float seconds, bool fadeOutOnly, float loadingTime, bool saving)
    {
        Owner.Child("TransitionText").SetActive(false);
        Show(color);
        if (fadeOutOnly)
        {
            yield return Wait.Frames(HoldFrames);
        }
        else
        {
            yield return Wait.For(Fade(0, Opaque, seconds));
            yield return Wait.Frame;
        }

        Menus.waitingForCoroutine = false;
        Game.waitingForCoroutine = false;
        yield return loadingTime > 0 ? Wait.For(HoldForLoading(loadingTime, saving)) : Wait.Frames(HoldFrames);
        yield return Wait.For(Fade(Opaque, 0, seconds));
        Owner.SetActive(false);
    }

    // What is drawn trails what is worked out by a frame; the moment of cover is counted from what is drawn.
    IEnumerable<Wait> Fade(float from, float to, float seconds)
    {
        var image = Image;
        for (var (alpha, timer) = (from, 0f); alpha != to;)
        {
            image.Alpha = MathF.Floor(alpha) / Opaque;
            alpha = Ease.Lerp(from, to, timer / seconds);
            timer += FrameTime;
            yield return Wait.Frame;
        }

        image.Alpha = to / Opaque;
    }

    IEnumerable<Wait> HoldForLoading(float leastSeconds, bool saving)
    {
        var indicator = Owner.Child("LoadingContainer");
        var group = indicator.Get<UiGroup>();
        var spinner = indicator.GetBelow<LoadingAnimation>()!;
        indicator.Child("SavingText").SetActive(saving);
        spinner.Enabled = true;
        Run(group.Fade(0, 1, IndicatorFadeSeconds));
        yield return Wait.Seconds(leastSeconds);
        while (Levels.levelLoading) yield return Wait.Frame;
        Run(group.Fade(1, 0, IndicatorFadeSeconds));
        yield return Wait.Seconds(IndicatorFadeSeconds);
        spinner.Enabled = false;
    }
}
