/*
 * Each page is opened through ShowPage, which switches off all children of the owner and then
 * turns on the backdrop and the one page wanted. Banners are therefore placed afterwards, or they
 * would be switched off again. The scrolling pages end with LayOut, once their contents and size
 * are set. Chapters and levels count from 1, while the arrays behind them count from 0.
 */
namespace Velmora.Game;

/// <summary>Shows one page of the main menu at a time, fitted to the safe area between its banners.</summary>
[Stored]
public sealed class MenuPages : GameComponent
{
    /// <summary>
    /// Indexed by chapter - 1, like chapterBackdrops and GameConstants.levelsPerChapter, so a new
    /// chapter needs an entry in all three.
    /// </summary>
    public static readonly IReadOnlyList<string> ChapterNames = ["AWAKENING", "LIGHT", "AIR", "FIRE", "ICE"];

    public SceneObject levelSelectButton = null!;
    public Picture startBackdrop = null!;
    public Picture worldBackdrop = null!;
    public Picture[] chapterBackdrops = [];

    Canvas Canvas => Scene.Single<Canvas>();
    /// <summary>
    /// Read from the live banner; PlaceBanner writes the same height back, so repeated openings do
    /// not change it.
    /// </summary>
    float BannerHeight => Owner.Child("TopBanner").Get<UiRect>().Size.Y;

    public void ShowStartMenu() => ShowPage("StartMenu", startBackdrop, below: 0, above: 0).Get<StartMenu>().FadeIn();

    public void ShowWorldMenu()
    {
        var page = ShowPage("WorldMenu", worldBackdrop, below: 0, above: BannerHeight);
        PlaceTopBanner("CHAPTERS");
        var cards = page.GetAllBelow<ChapterSelectButton>();
        var unlocked = Values.chaptersUnlocked;
        // Finds the end of the unbroken run of unlocked chapters, which gets the animation.
        // Chapters 1, 2 and 3 give 3; chapters 1, 2 and 4 stop at 2; the card count is the upper
        // limit.
        var newest = 1;
        while (newest < cards.Count && unlocked.Contains(newest + 1)) newest++;
        for (var chapter = 1; chapter <= cards.Count; chapter++)
        {
            cards[chapter - 1].UpdateButtonUI(unlocked.Contains(chapter), chapter);
            cards[chapter - 1].AnimateButton(chapter == newest);
        }

        LayOut(page);
    }

    public void ShowLevelSelection(int chapter)
    {
        var page = ShowPage("LevelSelectMenu", chapterBackdrops[chapter - 1], BannerHeight, BannerHeight);
        InstantiateLevelSelectButtons(page.Child("LevelButtonsContainer"), chapter);
        PlaceTopBanner("LEVELS");
        PlaceBottomBanner(ChapterNames[chapter - 1]);
        LayOut(page);
    }

    void InstantiateLevelSelectButtons(SceneObject container, int chapter)
    {
        // Buttons are built anew at each opening, so those of the last visit must go or they would
        // stand beside the new ones.
        foreach (var old in container.Children) old.SetActive(false).Destroy();
        // Takes the highest level beaten, or 0 if there is none, which makes level 1 the next.
        // With a best of 3, levels 1 to 3 count as passed even if one was skipped, 4 is next and
        // the rest are locked.
        var best = Values.levelsBeaten
            .Where(beaten => beaten.Chapter == chapter).Select(beaten => beaten.Level).DefaultIfEmpty().Max();
        for (var level = 1; level <= GameConstants.levelsPerChapter[chapter - 1]; level++)
        {
            var status = level <= best ? LevelStatus.Passed : level == best + 1 ? LevelStatus.Next : LevelStatus.Locked;
            var button = container.AddChild(levelSelectButton.Copy());
            button.Get<LevelSelectButton>().UpdateButtonUI(chapter, level, status);
        }
    }

    /// <summary>
    /// The two heights are room kept free for banners, in addition to the safe area's insets. A
    /// safe height of 2000 with two banners of 150 leaves the page 1700.
    /// </summary>
    SceneObject ShowPage(string name, Picture backdrop, float below, float above)
    {
        CloseAllMainMenus();
        Owner.SetActive(true);
        Owner.Child("Background").SetActive(true).Get<UiImage>().Picture = backdrop;
        return Place(name, Canvas.BottomInset + below, Canvas.SafeHeight - below - above);
    }

    void CloseAllMainMenus()
    {
        foreach (var child in Owner.Children) child.SetActive(false);
    }

    void PlaceTopBanner(string title) => PlaceBanner("TopBanner", title, -Canvas.TopInset);
    void PlaceBottomBanner(string title) => PlaceBanner("BottomBanner", title, Canvas.BottomInset);

    void PlaceBanner(string name, string title, float y)
    {
        Place(name, y, BannerHeight).Child("Title").Get<UiLabel>().Text = title;
        // The background starts at the screen's edge and also fills the inset: an inset of 90 and
        // a banner of 150 make it 240 high. The top banner's offset is negative, hence the
        // absolute value.
        Place(name + "Background", 0, MathF.Abs(y) + BannerHeight);
    }

    SceneObject Place(string name, float y, float height)
    {
        var rect = Owner.Child(name).Get<UiRect>();
        (rect.Position, rect.Size) = (new(0, y), new(Canvas.Size.X, height));
        return rect.Owner.SetActive(true);
    }

    /// <summary>
    /// The page needs a GridLayout below it and a ScrollView on itself; the start menu does not
    /// come through here.
    /// </summary>
    static void LayOut(SceneObject page)
    {
        page.GetBelow<GridLayout>()!.Rebuild();
        page.Get<ScrollView>().ScrollToTop();
    }
}
