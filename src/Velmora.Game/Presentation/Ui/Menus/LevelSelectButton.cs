/*
 * Shows one level as passed, next or locked, and on a press asks the MenuButtonManager to load it
 * while its rings spin.
 */
namespace Velmora.Game;

/// <summary>One level of the level selection.</summary>
public sealed class LevelSelectButton : Component
{
    const float SpinSeconds = 4;

    int chapterNum;
    int levelNum;

    public void UpdateButtonUI(int chapter, int level, LevelStatus status)
    {
        (chapterNum, levelNum) = (chapter, level);
        var open = status != LevelStatus.Locked;
        Owner.Get<UiButton>().Interactable = open;
        // The next level shows the logo alone, a passed one both rings, and a locked one the outer
        // ring with the padlock.
        Owner.Child("BexilLogo").SetActive(status == LevelStatus.Next);
        Owner.Child("InnerIcon").SetActive(status == LevelStatus.Passed);
        Owner.Child("OuterIcon").SetActive(status != LevelStatus.Next);
        Owner.Child("LockIcon").SetActive(!open);
        Owner.Child("Number").SetActive(open).Get<UiLabel>().Text = $"{level}";
        var caption = Owner.Child("Play").SetActive(open).Get<UiLabel>();
        if (status == LevelStatus.Passed) caption.Text = "REPLAY";
    }

    public void LevelSelectionPress()
    {
        Scene.Single<MenuButtonManager>().LevelButtonPress(chapterNum, levelNum);
        Run(AnimateButton());
    }

    IEnumerable<Wait> AnimateButton()
    {
        // A level that was next has no rings showing, so they replace the logo before the spin.
        Owner.Child("BexilLogo").SetActive(false);
        var (inner, outer) = (Owner.Child("InnerIcon").SetActive(true), Owner.Child("OuterIcon").SetActive(true));
        // Adds up frame times until four seconds have passed; the rings then stay visible until
        // UpdateButtonUI sets them again.
        for (var timer = 0f; timer < SpinSeconds; timer += FrameTime)
        {
            LoadingAnimation.Spin(inner, outer, FrameTime);
            yield return Wait.Frame;
        }
    }
}
