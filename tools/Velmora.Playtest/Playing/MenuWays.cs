namespace Velmora.Playtest;

/// <summary>The ways through the menus.</summary>
public static class MenuWays
{
    /// <summary>From any menu page to the start of a chapter's first level.</summary>
    public static void EnterChapter(this Player player, int chapter)
    {
        if (player.Sees("MainMenu/StartMenu")) player.Press("StartButton");
        else if (player.Sees("MainMenu/LevelSelectMenu")) player.Press("BackButton");
        player.Press($"Chapter{chapter}");
        player.EnterLevel(1);
    }

    /// <summary>From the level selection.</summary>
    public static void EnterLevel(this Player player, int level)
    {
        player.ChooseLevel(level);
        player.AwaitStart();
    }

    public static void ChooseLevel(this Player player, int level) =>
        player.Press($"of level {level}", () => player.LevelButtons().ElementAtOrDefault(level - 1));
}
