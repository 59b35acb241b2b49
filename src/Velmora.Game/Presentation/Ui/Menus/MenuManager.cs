/*
 * Menu changes pass through here: a request schedules the end of any live level, then starts the
 * overlay's routine, and MenuPages swaps the page. Where the screen must first be covered,
 * ChangePage waits on waitingForCoroutine, which the overlay clears once it is opaque. The
 * overlay's routines run on this component because the overlay switches its own object off when it
 * finishes. At start-up the overlay is shown opaque first, and the start menu opens behind it.
 */
namespace Velmora.Game;

/// <summary>Takes the player between the menu pages and the level, always behind the transition overlay.</summary>
public sealed class MenuManager : GameComponent
{
    public static readonly Color32 textColor = new(24, 20, 37);
    public static readonly Color32 initialScreenColor = new(27, 27, 27);

    const float CoverSeconds = 1;
    const float QuickCoverSeconds = 0.5f;
    const float StartUpFadeSeconds = 1.5f;
    const float TeardownDelay = 1;

    /// <summary>A page waits for the overlay to cover the screen.</summary>
    public bool waitingForCoroutine;

    /// <summary>The colour of story messages.</summary>
    public Color32 displayColor;

    public bool showDevMenu;

    TransitionOverlay overlay = null!;
    MenuPages pages = null!;
    bool levelsBeingDestroyed;

    /// <summary>
    /// Chapters are numbered from 1 up to this count, so a larger number means a chapter without
    /// levels.
    /// </summary>
    static int ChapterCount => GameConstants.levelsPerChapter.Count;

    public void TransitionImageBlend(Color32 newColor) => ExternalTransition(newColor, CoverSeconds, false, 0);

    public void TransitionFromLevelToMenu(Color32 currentColor) =>
        ExternalTransition(currentColor, CoverSeconds, fadeOutOnly: true, 0);

    public void TransitionToLoadingScreen(bool fadeOutOnly, float loadingAnimationTime, bool showSavingMessage)
    {
        var color = fadeOutOnly ? Color32.White : textColor;
        Run(overlay.TransitionImageBlendCoroutine(
            color, CoverSeconds, fadeOutOnly, loadingAnimationTime, showSavingMessage));
    }

    /// <summary>
    /// The time applies to each fade separately, so a full blend of 1 second takes about 2 seconds
    /// plus the hold. With fadeOutOnly the overlay is opaque from the start and only uncovers.
    /// </summary>
    public void ExternalTransition(
        Color32 transitionColor, float transitionTime, bool fadeOutOnly, float loadingAnimationTime) =>
        Run(overlay.TransitionImageBlendCoroutine(
            transitionColor, transitionTime, fadeOutOnly, loadingAnimationTime, saving: false));

    public void OpenMainMenu(bool open) => pages.Owner.SetActive(open);
    public void OpenSettingsMenu() => Scene.Single<SettingsMenuManager>().OpenSettingsMenu(true);

    public void OpenStartMenu()
    {
        TransitionFromLevelToMenu();
        Display.EnablePostProcessing(false);
        pages.ShowStartMenu();
        // The overlay already has this colour from OnStart, so starting opaque again causes no
        // visible jump at start-up.
        ExternalTransition(initialScreenColor, StartUpFadeSeconds, fadeOutOnly: true, 0);
    }

    /// <summary>Coming from a level, the screen is covered already and the caller uncovers it.</summary>
    public void OpenWorldMenu(bool fromLevel)
    {
        TransitionFromLevelToMenu();
        Display.EnablePostProcessing(false);
        if (fromLevel) pages.ShowWorldMenu();
        else ChangePage(pages.ShowWorldMenu, CoverSeconds);
        if (Values.chaptersUnlocked.Contains(ChapterCount + 1)) Reviews.LoadReviewWindow();
    }

    public void OpenLevelSelection(int chapterNum)
    {
        TransitionFromLevelToMenu();
        if (chapterNum > ChapterCount)
        {
            Scene.Single<MessageMenuManager>().ShowMessage("ComingSoon");
            return;
        }

        if (chapterNum < 1) Analytics.CrashReportLog("Ch0 in MenuManager.OpenLevelSelection");
        // Page arrays are read at chapter - 1, so a number below 1 is raised to 1 after being
        // logged; 0 opens chapter 1.
        ChangePage(() => pages.ShowLevelSelection(Math.Max(1, chapterNum)), QuickCoverSeconds);
    }

    /// <summary>Destroys the live level a moment from now, when a menu hides it.</summary>
    public void TransitionFromLevelToMenu()
    {
        Game.LeaveLevel();
        // Several menu calls may come within the delay; the flag lets only the first schedule the
        // teardown, and it is cleared once the level is destroyed.
        if (levelsBeingDestroyed) return;
        levelsBeingDestroyed = true;
        After(TeardownDelay, () =>
        {
            Game.DestroyExistingLevel();
            Display.EnablePostProcessing(false);
            levelsBeingDestroyed = false;
        });
    }

    protected override void OnCreate()
    {
        overlay = Scene.Single<TransitionOverlay>();
        pages = Scene.Single<MenuPages>();
    }

    protected override void OnStart()
    {
        Run(OpenStartMenuWhenSettled());
        overlay.Show(initialScreenColor);
        Owner.Child("DevMenu").SetActive(showDevMenu);
    }

    IEnumerable<Wait> OpenStartMenuWhenSettled()
    {
        yield return Wait.Frames(Canvas.SettleFrames);
        OpenStartMenu();
    }

    void ChangePage(Action showPage, float coverSeconds)
    {
        // The waiter is started before the blend so that it raises the flag well before the
        // overlay, still fading in, lowers it. Raised after that moment, the flag would leave the
        // page waiting for another transition.
        Run(ShowWhenCovered());
        ExternalTransition(textColor, coverSeconds, fadeOutOnly: false, 0);

        IEnumerable<Wait> ShowWhenCovered()
        {
            waitingForCoroutine = true;
            while (waitingForCoroutine) yield return Wait.Frame;
            showPage();
        }
    }
}
