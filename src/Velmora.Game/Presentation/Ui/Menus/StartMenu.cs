namespace Velmora.Game;

/// <summary>The title page: the title comes out of a glow, and then the start button appears.</summary>
public sealed class StartMenu : Component
{
    const float Delay = 1;
    const float FadeSeconds = 1;
    const float SharpenSeconds = 2;

    public void FadeIn() => Run(StartMenuFadeIn());

    // Each step starts from the last one's result, so the fades are quick at first and then linger.
    IEnumerable<Wait> StartMenuFadeIn()
    {
        var (title, button) = (Owner.Child("Logo/Text").Get<UiGroup>(), Owner.Child("StartButton").Get<UiGroup>());
        var lettering = title.Owner.GetAllBelow<UiGraphic>();
        title.Alpha = button.Alpha = 0;
        yield return Wait.Seconds(Delay);
        for (var (softness, timer) = (1f, 0f); timer < SharpenSeconds; timer += FrameTime)
        {
            title.Alpha = Ease.Lerp(title.Alpha, 1, timer / FadeSeconds);
            softness = Ease.Lerp(softness, 0, timer / SharpenSeconds);
            foreach (var graphic in lettering) graphic.OutlineSoftness = softness;
            yield return Wait.Frame;
        }

        foreach (var graphic in lettering) graphic.OutlineSoftness = 0;
        for (var timer = 0f; button.Alpha != 1; timer += FrameTime)
        {
            button.Alpha = Ease.Lerp(button.Alpha, 1, timer / FadeSeconds);
            yield return Wait.Frame;
        }
    }
}
