namespace Velmora.Tests;

/// <summary>Reads the canvas of a game that is being played.</summary>
static class CanvasEyes
{
    public static SceneObject Ui(this Player player, string path) => player.Canvas.Owner.Child(path);
    public static bool Sees(this Player player, string path) => player.Ui(path).IsActive;

    public static void AwaitPage(this Player player, string page) => player.Expect(
        $"{page} shows", 5, () => player.Sees($"MainMenu/{page}") && !player.Sees("TransitionImage"));

    public static List<UiButton> LevelButtons(this Player player) =>
        player.Ui("MainMenu/LevelSelectMenu").GetAllBelow<UiButton>();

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
