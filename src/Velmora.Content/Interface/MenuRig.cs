/*
 * Assembles the pages of the main menu under one MenuPages node, which receives the level template
 * and the backdrops. Add creates the background, the start page, the two scrolling lists and the
 * banners, then switches them all off. The chapter list is filled at once, while the level list is
 * left empty. Buttons are wired through As, which stores a type in a MainMenuButton.
 */
namespace Velmora.Content;

/// <summary>Builds the main menu: the title, the chapter cards, the level selection and the banners.</summary>
static class MenuRig
{
    const float BannerHeight = 190;

    public static void Add(SceneObject canvas)
    {
        var menu = canvas.Sheet("MainMenu").With(new MenuPages
        {
            levelSelectButton = MenuButtons.Level(),
            startBackdrop = Illustrations.Dawn,
            worldBackdrop = Illustrations.Night,
            chapterBackdrops = Illustrations.Chapters,
        });
        menu.Sheet("Background").Blocking(Color.White);
        AddStartMenu(menu);

        // Cards of 920 by 540 on this pitch leave gaps of 80 and 50.
        var cards = AddList(menu, "WorldMenu", "WorldButtonsContainer", new() { Pitch = new(1000, 590), Padding = 25 });
        for (var index = 0; index < Emblems.OfChapters.Count; index++) MenuButtons.AddChapter(cards, index);
        // Two columns of 300 by 330 buttons, with 100 and 40 to spare.
        AddList(menu, "LevelSelectMenu", "LevelButtonsContainer", new() { Columns = 2, Pitch = new(400, 370) });

        AddBanner(menu, "TopBanner", Anchors.Top)
            .Rect("SettingsButton", new(116), new(-50, 0), Anchors.Right).Showing(Icons.HeaderSettings).As("Settings");
        AddBanner(menu, "BottomBanner", Anchors.Bottom)
            .Rect("BackButton", new(116), new(50, 0), Anchors.Left).Showing(Icons.Back).As("WorldMenu");
        // Must stay last: it reaches only the parts that exist by now, and one added later would
        // start active.
        foreach (var part in menu.Children) part.SetActive(false);
    }

    /// <summary>The game's name, with the spinning logo as its O.</summary>
    public static SceneObject AddName(SceneObject parent, Color color)
    {
        // The colour goes to the letters and the streaks, while the ball keeps its own. The node
        // is returned so that a caller can scale the whole name, as the logo card does.
        var name = parent.Rect("Name", Marks.Name.Size).Showing(Marks.Name, color);
        name.Rect("BexilLogo", new(144), Marks.LogoInName).Showing(Marks.Streaks, color).With(new BexilLogoSpin())
            .Sheet("Bexil").Showing(Marks.Ball);
        return name;
    }

    static void AddStartMenu(SceneObject menu)
    {
        var page = menu.Rect("StartMenu", default, anchor: Anchors.Bottom).With(new StartMenu());
        page.Figure("View", Illustrations.TitleView);
        page.Band("Depths", Illustrations.Depths.Size.Y, Anchors.Bottom).Showing(Illustrations.Depths);
        var logo = page.Rect("Logo", default, new(0, 650));
        var text = logo.Rect("Text", default).With(new UiGroup());
        AddName(text, Color.White);
        text.Text("Motto", "A PATH THROUGH THE FOG", new(30, 0.5f), -136, Inks.Gold);
        logo.Rect("ResetButton", new(120), new(-396, 130)).Showing(Marks.Gem, default(Color)).As("Reset");
        logo.Rect("UnlockAllBtn", new(120), new(396, 130)).Showing(Marks.Gem, default(Color)).As("UnlockAll");
        var start = page.Plaque("StartButton", "START", 170, Inks.Shade).With(new UiGroup());
        // With this anchor the plaque's height of 170 is counted from the foot of the page.
        start.Get<UiRect>().Anchor = Anchors.Bottom;
        start.As("Start");
    }

    /// <summary>
    /// Returns the inner container, not the list, so that callers add their items to the grid that
    /// scrolls inside the clipped area.
    /// </summary>
    static SceneObject AddList(SceneObject menu, string name, string container, GridLayout layout)
    {
        var list = menu.Rect(name, default, anchor: Anchors.Bottom).Blocking().With(new ScrollView());
        list.Get<UiRect>().Clips = true;
        return list.Rect(container, default, anchor: Anchors.Top).With(layout);
    }

    static SceneObject AddBanner(SceneObject menu, string name, Vector2 edge)
    {
        // Backdrop and banner are siblings on the same edge; the backdrop is made first so that it
        // lies behind the title and the button.
        var backdrop = menu.Rect(name + "Background", default, anchor: edge);
        backdrop.Sheet("BackgroundImage").Showing(null, Inks.Night.Faded(0.35f));
        // One minus the edge is the opposite side: Top, (0.5, 1), gives (0.5, 0), so the thin line
        // runs along the banner's inner border.
        backdrop.Band("Edge", 2, Vector2.One - edge).Showing(null, Svg.White(0.25f));
        var banner = menu.Rect(name, new(0, BannerHeight), anchor: edge);
        banner.Text("Title", "", Ui.Heading);
        return banner;
    }

    static void As(this SceneObject node, string type) =>
        node.Pressing(new MainMenuButton { buttonType = type }, button => button.ButtonPress());
}
