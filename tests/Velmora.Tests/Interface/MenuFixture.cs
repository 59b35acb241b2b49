namespace Velmora.Tests;

/// <summary>Brings a game to its menu pages.</summary>
static class MenuFixture
{
    public static void AwaitPage(this Player player, string page) => player.Expect(
        $"{page} shows", 5, () => player.Sees($"MainMenu/{page}") && !player.Sees("TransitionImage"));

    /// <summary>A game that has opened the chapter menu with this progress.</summary>
    public static Player AtChapters(Platform? platform = null, GameOptions? options = null, int unlocked = 1)
    {
        var player = new Player(options, platform);
        player.Frame();
        player.Scene.Single<GameValues>().chaptersUnlocked.AddRange(Enumerable.Range(2, unlocked - 1));
        player.Press("StartButton");
        player.AwaitPage("WorldMenu");
        return player;
    }
}
