/*
 * Play is a routine that whitens its own sheet, fades a copy of the logo in and out on it, and
 * only then ends the chapter. About 7 seconds pass before that call, with the sheet opaque from
 * the first fade on.
 */
namespace Velmora.Game;

/// <summary>Turns the overlay white, shows the game's title on it, and ends the first chapter.</summary>
public sealed class TitleCard : GameComponent
{
    const float FadeSeconds = 1;
    const float PauseSeconds = 0.5f;
    const float HoldSeconds = 3.5f;
    const float Magnification = 1.66f;
    const float Height = 250;
    const int NextChapter = 2;

    public IEnumerable<Wait> Play(SceneObject logoText)
    {
        var sheet = Owner.SetActive(true).Get<UiImage>();
        sheet.Color = Color.White with { A = 0 };
        while (sheet.Alpha < 1)
        {
            yield return Wait.Frame;
            sheet.Alpha = Ease.MoveToward(sheet.Alpha, 1, FrameTime / FadeSeconds);
        }

        var title = Owner.AddChild(logoText.Copy()).Get<UiGroup>();
        title.Alpha = 0;
        title.Owner.Get<UiRect>().Position = new(0, Height);
        title.Owner.LocalScale = new(Magnification, Magnification, 1);
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.For(title.Fade(0, 1, FadeSeconds));
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.For(title.Fade(1, 0, FadeSeconds));
        // Called while the sheet is still opaque and the title has faded out, so the change of
        // chapter happens behind plain white.
        Game.ChapterEnd(NextChapter);
        yield return Wait.Seconds(FadeSeconds);
        title.Owner.Destroy();
    }
}
