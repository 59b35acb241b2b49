/*
 * Drives the menus by pressing their buttons, from the first run through chapter and level pages
 * to settings and the hidden unlock and reset buttons. Progress is set up by writing to
 * GameValues, and results are read from the canvas or from the save kept by the Platform object.
 * Starting a second Player on the same Platform stands for starting the game again with the old
 * save. Page changes take time, so AwaitPage has to come before the next press on a new page.
 */
namespace Velmora.Tests;

public sealed class MenuTests
{
    [Fact]
    public void AFirstRunGoesByTouchesIntoPlayThroughEveryButtonAndBack()
    {
        var player = MenuFixture.AtChapters();
        player.Press("Chapter1");
        player.EnterLevel(1);
        Assert.Equal((1, 1, false), (player.Game.chapterNumber, player.Game.levelNumber, player.Sees("MainMenu")));

        var start = player.Tile;
        // Tries the directions in turn until Step reports that one worked, so the test does not
        // depend on the layout of the first level.
        Assert.Contains("NESW", player.Step);
        Assert.NotEqual(start, player.Tile);
        player.Restart();
        Assert.Equal(start, player.Tile);

        player.Press("Settings");
        player.Press("Close");
        player.AskForHint();
        Assert.Contains("Restarted: 110, 2", string.Concat(player.Logged));

        player.Press("Menu");
        player.AwaitPage("LevelSelectMenu");
        // Leaving for the menu has to take the level away too.
        Assert.Null(player.Scene.Single<HelperMethods>().GetCurrentLvlXform());
        player.Press("BackButton");
        player.AwaitPage("WorldMenu");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void OnlyOpenCardsCanBePressedAndTheNewestBeckons(int unlocked)
    {
        var cards = MenuFixture.AtChapters(unlocked: unlocked).Ui("MainMenu/WorldMenu/WorldButtonsContainer").Children;
        // Each pair says whether a card can be pressed and whether it is animated. With 3
        // unlocked, cards 1 to 3 can be pressed and only card 3 beckons.
        Assert.Equal(
            Enumerable.Range(1, 6).Select(chapter => (chapter <= unlocked, chapter == unlocked)),
            cards.Select(card => (card.Get<UiButton>().Interactable, card.Get<Animator>().GetBool("Animate"))));
    }

    [Theory]
    [InlineData(1, new int[0], "AWAKENING", "PLAY - - -")]
    [InlineData(2, new[] { 3, 1 }, "LIGHT", "REPLAY REPLAY REPLAY PLAY - -")]
    [InlineData(5, new[] { 8 }, "ICE", "REPLAY REPLAY REPLAY REPLAY REPLAY REPLAY REPLAY REPLAY")]
    [InlineData(0, new int[0], "AWAKENING", "PLAY - - -")]
    public void LevelsAreOpenUpToTheOneAfterTheFurthestBeaten(int chapter, int[] beaten, string footer, string captions)
    {
        var player = MenuFixture.AtChapters();
        // The furthest level counts, not the number or order of entries: beating 3 and 1 opens 1
        // to 3 for replay and 4 for play, though 2 was not recorded. The entry for chapter 4 must
        // not affect other chapters.
        player.Scene.Single<GameValues>().levelsBeaten.AddRange([(4, 6), .. beaten.Select(level => (chapter, level))]);
        // Chapter 4 is visited first, so its captions have to be replaced when the page opens
        // again.
        foreach (var visit in new[] { 4, chapter })
        {
            player.Scene.Single<MenuManager>().OpenLevelSelection(visit);
            player.AwaitPage("LevelSelectMenu");
        }

        Assert.Equal(footer, player.Ui("MainMenu/BottomBanner/Title").Get<UiLabel>().Text);
        // Chapter 0 falls back to the first chapter and leaves a single line in the log.
        Assert.Equal(chapter == 0 ? 1 : 0, player.Logged.Count(line => line.Contains("Ch0 in MenuManager")));
        Assert.Equal(captions, string.Join(' ', player.LevelButtons().Select(button =>
            button.Interactable ? button.Owner.Child("Play").Get<UiLabel>().Text : "-")));
    }

    [Fact]
    public void TheHiddenButtonsNeedSevenQuickTaps()
    {
        var platform = new Platform();
        var player = new Player(platform: platform);
        var values = player.Scene.Single<GameValues>();

        TapOften("UnlockAllBtn", 6);
        // The pause after six taps ends the run, so this seventh tap starts a new one and unlocks
        // nothing.
        TapOften("UnlockAllBtn", 1);
        Assert.Equal([1], values.chaptersUnlocked);
        // The eighth tap comes after the unlocking and must not add entries twice, as the exact
        // lists below show.
        TapOften("UnlockAllBtn", 8);
        var saved = LoadSaveGame.LoadGameData(platform)!;
        Assert.Equal([1, 2, 3, 4, 5], saved.chaptersUnlocked);
        Assert.Equal([(1, 4), (2, 6), (3, 6), (4, 6), (5, 8)], saved.levelsBeaten);

        TapOften("ResetButton", 6);
        Assert.NotNull(LoadSaveGame.LoadGameData(platform));
        TapOften("ResetButton", 7);
        Assert.Null(LoadSaveGame.LoadGameData(platform));

        void TapOften(string button, int times)
        {
            for (var i = 0; i < times; i++) player.Press(button);
            // More than a second without a tap separates one run from the next.
            player.Wait(1.1f);
        }
    }

    [Fact]
    public void TheHiddenResetStartsAfreshInTheMenusAndInEverySaveAfterIt()
    {
        var fresh = new Platform();
        // One frame is enough to leave a first save, which serves as the pattern for a clean
        // start.
        new Player(platform: fresh).Frame();

        // A player who has got far, rated the game and switched both settings off.
        var platform = new Platform();
        var before = new Player(platform: platform);
        before.Frame();
        var old = before.Scene.Single<GameValues>();
        (old.playerProgressInt, old.ratingGiven, old.ratingRequestTime, old.startingAppRev) =
            (231, true, new(2029, 5, 6, 7, 8, 9), "0.9");
        // The taps come after the fields above are set, so the save they write carries the old
        // progress with it.
        for (var i = 0; i < 7; i++) before.Press("UnlockAllBtn");
        before.Press("StartButton");
        before.AwaitPage("WorldMenu");
        before.Press("SettingsButton");
        before.Press("SoundSettingsToggleButton");
        before.Press("VibrateSettingsToggleButton");

        // A new game on the same platform loads the old save, so the reset has to clear values
        // that came from storage.
        var player = new Player(platform: platform);
        player.Frame();
        for (var i = 0; i < 7; i++) player.Press("ResetButton");
        Assert.Null(LoadSaveGame.LoadGameData(platform));
        player.Press("StartButton");
        player.AwaitPage("WorldMenu");
        var cards = player.Ui("MainMenu/WorldMenu/WorldButtonsContainer").Children;
        Assert.Equal(
            [true, false, false, false, false, false], cards.Select(card => card.Get<UiButton>().Interactable));
        player.Press("SettingsButton");
        Assert.All(["SoundSettingsToggleButton", "VibrateSettingsToggleButton"], name =>
        {
            var shown = player.Ui("SettingsMenu/Container/ContentContainer/ToggleButtons/" + name);
            // The icon must be the picture for "on", although both settings were switched off
            // before the reset.
            Assert.Same(shown.Get<SettingsButton>().settingOn, shown.Child("Icon").Get<UiImage>().Picture);
        });
        Assert.Equal(0, player.Scene.Single<AudioManager>().audioMixer[AudioManager.MasterVolume].Decibels);

        // This press writes a save again. It may differ from a fresh one only in the vibration
        // setting, so anything that outlived the reset would show in the comparison.
        player.Press("VibrateSettingsToggleButton");
        Assert.Equivalent(LoadSaveGame.LoadGameData(fresh)! with { vibrationDisabled = true },
            LoadSaveGame.LoadGameData(platform), strict: true);
    }

    [Fact]
    public void BannersAndButtonsKeepClearOfANotchAndABottomBar()
    {
        var player = MenuFixture.AtChapters(new() { Screen = new(540, 1170) { TopInset = 60, BottomInset = 40 } });
        player.Press("Chapter1");
        player.AwaitPage("LevelSelectMenu");
        player.Press("SettingsButton");
        player.Wait(2);
        // The screen is 1170 high with 60 taken at the top and 40 at the bottom, so buttons must
        // lie between 40 and 1110. Half a button's height, converted to pixels, is kept off both
        // ends so that the whole button fits and not just its centre.
        Assert.All(player.Canvas.Owner.GetAllBelow<UiButton>(), button =>
        {
            var rect = button.Owner.Get<UiRect>();
            var reach = rect.Size.Y / 2 * player.Canvas.ScaleFactor;
            Assert.InRange(rect.ScreenCenter.Y, 40 + reach, 1110 - reach);
        });
    }
}
