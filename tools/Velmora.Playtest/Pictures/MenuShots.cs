/*
 * Walks one game through its menus and a first level at each of three screen widths, saving a
 * picture at every stop. Tour is a single journey: each step starts from the page that the one
 * before it left open, so steps can't be reordered or dropped alone. Progress is written straight
 * into GameValues before the page that shows it is opened.
 */
namespace Velmora.Playtest;

/// <summary>Photographs every page and panel of the interface at a small, the usual and the largest size.</summary>
sealed class MenuShots(Album album, int width)
{
    const string LongLine = "UGH. OW.<br><i>FRIEND</i>, TAKE THE LAST OF MY POWER.";

    /// <summary>
    /// Keeps the screen at 9:16, so 360, 540 and 900 wide become 640, 960 and 1600 high.
    /// </summary>
    readonly Player player = new(platform: new() { Screen = new(width, width * 16 / 9), Watched = true });

    MenuManager Menus => player.Scene.Single<MenuManager>();
    InGameMenuManager Hud => player.Scene.Single<InGameMenuManager>();

    public static void AddAll(Album album)
    {
        foreach (var width in (int[])[360, 540, 900])
            album.Attempt($"menus at {width}", new MenuShots(album, width).Tour);
    }

    void Tour()
    {
        Shoot("title", after: 4.5f);
        var progress = player.Scene.Single<GameValues>();
        progress.chaptersUnlocked.Add(2);
        player.Press("StartButton");
        Shoot("chapters");
        player.Press("SettingsButton");
        player.Press("VibrateSettingsToggleButton");
        Shoot("settings");
        player.Press("Close");

        // Added after the first chapters picture, which shows fewer chapters unlocked. The world
        // menu is then opened anew and scrolled towards its end for the next one.
        progress.chaptersUnlocked.AddRange([3, 4, 5, 6]);
        Menus.OpenWorldMenu(fromLevel: false);
        player.Wait(2.5f);
        player.Scene.Touches.TurnWheel(-20);
        Shoot("chapters-end");
        player.Press("Chapter6");
        Shoot("coming-soon");
        player.Press("Close");
        for (var chapter = 1; chapter <= GameConstants.levelsPerChapter.Count; chapter++)
        {
            // Gives each page a beaten level before it opens: (1, 1), then (2, 2) and so on.
            progress.levelsBeaten.Add((chapter, chapter));
            Menus.OpenLevelSelection(chapter);
            Shoot($"levels-{chapter}");
        }

        TourLevel();
    }

    void TourLevel()
    {
        player.Scene.Single<MenuButtonManager>().LevelButtonPress(1, 1);
        // Has to come before AwaitStart, which plays on until loading is over.
        Shoot("loading");
        player.AwaitStart();
        Hud.DisplayInGameMessage(LongLine, player.Bexil.Owner, GameConstants.lineOffsetForBexil);
        player.Wait(2);
        // Unfolds the in-game buttons while the message is up, so that one picture can hold both.
        player.Press("Main Button");
        Shoot("in-game");
        player.Scene.Single<MessageMenuManager>().ShowMessage("Rating");
        Shoot("rating");
        player.Press("Close");
        player.Scene.Single<ReviewSheet>().Ask(_ => { });
        Shoot("review");
        player.Press("NotNow");
        Hud.ShowLogo(CanvasRig.LogoText());
        Shoot("title-card", after: 3);
    }

    /// <summary>
    /// Waits first, so that what was just opened can finish moving. The width in the name keeps the
    /// three tours from saving under the same name.
    /// </summary>
    void Shoot(string name, float after = 2.5f)
    {
        player.Wait(after);
        album.Save(player.Scene, $"menu-{name}-{width}");
    }
}
