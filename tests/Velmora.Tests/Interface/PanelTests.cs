/*
 * Drives the settings and rating panels through presses, then checks what is shown, saved, logged
 * or opened. A Platform stands for the device: handing the same one to a second player plays a
 * restart, because the saved data lives in it. Tests of the settings file write JSON into that
 * platform through Load before they build the player, and pass the parsed settings in.
 */
using System.Text;

namespace Velmora.Tests;

public sealed class PanelTests
{
    const string Switches = "SettingsMenu/Container/ContentContainer/ToggleButtons/";

    [Theory]
    [InlineData("SoundSettingsToggleButton", true, false)]
    [InlineData("VibrateSettingsToggleButton", false, true)]
    public void ASwitchSurvivesARestartOfTheGame(string button, bool soundOff, bool vibrationOff)
    {
        var platform = new Platform();
        var first = MenuFixture.AtChapters(platform);
        first.Press("SettingsButton");
        first.Press(button);

        // Nothing is saved explicitly between the two games, so the press itself must have stored
        // the switch.
        var second = MenuFixture.AtChapters(platform);
        second.Press("SettingsButton");
        var (values, shown) = (second.Scene.Single<GameValues>(), second.Ui(Switches + button));
        Assert.Equal((soundOff, vibrationOff), (values.soundDisabled, values.vibrationDisabled));
        Assert.Same(shown.Get<SettingsButton>().settingOff, shown.Child("Icon").Get<UiImage>().Picture);
    }

    /// <summary>
    /// The container swings below 80 and comes back to rest at 200. Until then the close button
    /// must not be hit, even at its own centre.
    /// </summary>
    [Fact]
    public void APanelOvershootsAndTakesNoPressesUntilItRests()
    {
        var player = MenuFixture.AtChapters();
        var container = player.Ui("SettingsMenu/Container").Get<UiRect>();
        var close = container.Owner.Child("ContentContainer/Close").Get<UiRect>();
        player.Press("SettingsButton");
        Assert.True(player.WaitUntil(() => container.Y < 80, 0.3f));
        // Ends on exact equality, so the movement has to finish on 200 itself and not merely near
        // it.
        while (container.Y != 200)
        {
            Assert.Null(player.Canvas.Under<UiButton>(close.ScreenCenter));
            player.Frame();
        }

        Assert.Equal("Background", player.Canvas.HitTest(new(270, 100))!.Name);
        player.Tap(close.ScreenCenter);
        player.Wait(0.6f);
        Assert.DoesNotContain(player.Ui("SettingsMenu").Children, part => part.IsActive);
    }

    /// <summary>
    /// With six chapters unlocked, pressing the sixth card brings up the message, not the chapter.
    /// Rating closes it, returns to the world menu and is read back from the platform's saved data.
    /// </summary>
    [Fact]
    public void TheSixthCardAsksForARatingWhichIsSaved()
    {
        var platform = new Platform();
        var player = MenuFixture.AtChapters(platform, unlocked: 6);
        // Scrolls the cards first, so that the sixth can be pressed.
        player.Scene.Touches.TurnWheel(-20);
        player.Press("Chapter6");
        player.Wait(1);
        Assert.True(player.Sees("MessageMenu/Container/ContentContainer/Headline"));
        player.Press("Rate");
        player.Frame();
        Assert.False(player.Sees("MessageMenu/Container"));
        Assert.True(player.Sees("MainMenu/WorldMenu"));
        Assert.True(LoadSaveGame.LoadGameData(platform)!.ratingGiven);
    }

    [Fact]
    public void OnlyWebAddressesFromTheSettingsFileAreOpened()
    {
        List<Uri> opened = [];
        var platform = new Platform
        {
            OpenPage = page =>
            {
                opened.Add(page);
                return true;
            },
        };
        // The leading byte order mark must not spoil the parse. Of the three addresses only the
        // https one may open: the second has a file scheme and the third is a bare path.
        var settings = Load(platform, "\uFEFF" + """
            { "instagramPage": "https://example.org/a", "facebookPage": "file:///bin/sh", "youTubeChannel": "/bin/sh" }
            """);
        var player = MenuFixture.AtChapters(platform, new() { Settings = settings });
        foreach (var button in new[] { "SettingsButton", "Instagram", "Facebook", "YouTube", "Privacy" })
            player.Press(button);
        Assert.Equal([new Uri("https://example.org/a")], opened);
        // One line each for Facebook, YouTube and Privacy, which has no address in the file at
        // all.
        Assert.Equal(3, player.Logged.Count(line => line.Contains("was not opened")));
    }

    [Fact]
    public void ALinkThatLeadsNowhereLooksLockedAndAnswersNoPress()
    {
        var platform = new Platform();
        var settings = Load(platform, """{ "facebookPage": "https://example.org/f" }""");
        var player = MenuFixture.AtChapters(platform, new() { Settings = settings });
        var locked = player.Ui("MainMenu/WorldMenu/WorldButtonsContainer/Chapter2/Icon/Lock").Get<UiImage>().Color;
        var clicks = player.Scene.Single<AudioManager>().buttonClick;
        player.Press("SettingsButton");
        // While the touch block is up the presses below would not reach the links.
        player.Expect("the panel rests", 2, () => !player.Sees("SettingsMenu/TouchBlock"));

        List<(string, bool, bool, int)> seen = [];
        foreach (var link in new[] { "Instagram", "Facebook", "YouTube", "Privacy" })
        {
            var button = player.Ui("SettingsMenu/Container/ContentContainer/" + link);
            // Images without a picture are left out, since their colour says nothing about how the
            // link looks.
            var colors = button.GetAllBelow<UiGraphic>().Where(graphic => graphic is UiLabel or UiImage { Picture: not null });
            var played = clicks.TimesPlayed;
            // The finger goes down and up in separate steps, because the button's shrinking can be
            // seen only while it is held.
            player.Scene.Touches.Press(0, button.Get<UiRect>().ScreenCenter);
            player.Frame();
            var sank = button.LocalScale.X < 1;
            player.Lift();
            player.Wait(0.3f);
            seen.Add((link, colors.All(graphic => graphic.Color == locked), sank, clicks.TimesPlayed - played));
        }

        Assert.Equal(
            [("Instagram", true, false, 0), ("Facebook", false, true, 1), ("YouTube", true, false, 0),
             ("Privacy", true, false, 0)],
            seen);
        Assert.Equal(3, player.Logged.Count(line => line.Contains("was not opened")));
    }

    [Theory]
    [InlineData("oops")]
    [InlineData("\"facebookPage\": 7")]
    [InlineData("\"facebookPage\": null")]
    public void AMalformedSettingsFileIsReportedWithItsLine(string thirdLine)
    {
        List<string> logged = [];
        var platform = new Platform { Log = new((_, line) => logged.Add(line)) };
        Assert.Equal(new(), Load(platform, $"{{\n\"privacyPolicy\": \"https://example.org\",\n{thirdLine}\n}}"));
        Assert.Contains("line 3", Assert.Single(logged));
    }

    /// <summary>
    /// Goes through the platform's stored file and its log, so the bytes take the same way as a
    /// real settings file and complaints land where the test collects them.
    /// </summary>
    static GameSettings Load(Platform platform, string json)
    {
        platform.Data.Write(GameSettings.FileName, Encoding.UTF8.GetBytes(json));
        return GameSettings.Load(platform.Data, platform.Log);
    }
}
