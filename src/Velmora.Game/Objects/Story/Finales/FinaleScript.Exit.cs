namespace Velmora.Game;

// From the flight of the dais to the end of the chapter.
public abstract partial class FinaleScript
{
    const float ReadingSeconds = 3;

    IEnumerable<Wait> Exit(FinalePlan.Way way, int nextChapter, SceneObject? title)
    {
        if (way == FinalePlan.Way.Pause) yield return Wait.Seconds(1);

        // The level outlasts a restart or a way to the menus by a second, and must not end the chapter over them.
        if (!Game.GateOpen) yield break;

        musicHeld = false;
        if (way is FinalePlan.Way.White or FinalePlan.Way.WhiteWithText)
            yield return Wait.For(ShowTransition(withText: way == FinalePlan.Way.WhiteWithText));
        if (way == FinalePlan.Way.Logo) Hud.ShowLogo(title!);
        else Game.ChapterEnd(nextChapter);
    }

    IEnumerable<Wait> ShowTransition(bool withText)
    {
        var cover = Menus.Owner.Child("TransitionImage").SetActive(true).Get<UiImage>();
        cover.Color = Color.White;
        yield return Wait.For(Time.Over(1, share => cover.Alpha = share));
        yield return Wait.Frame;
        if (!withText) yield break;

        var text = cover.Owner.Child("TransitionText").SetActive(true).Get<UiGroup>();
        yield return Wait.For(text.Fade(0, 1, 1));
        yield return Wait.Seconds(ReadingSeconds);
        yield return Wait.For(text.Fade(1, 0, 1));
        text.Owner.SetActive(false);
    }
}
