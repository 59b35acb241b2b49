namespace Velmora.Game;

/// <summary>Loads a level while the overlay covers the screen.</summary>
public sealed class LevelManager : GameComponent
{
    /// <summary>An overlay with a loading time stays up for as long as this is set.</summary>
    public bool levelLoading;

    AssetLoad<SceneObject>? opHandle;
    Routine? loading;

    public static string AssetKey(int chapter, int level) => $"Levels/{chapter}-{level}";

    /// <summary>Call this in the frame in which the overlay is started.</summary>
    public void LoadLevel(int chapter, int level, bool fromPrevLevel)
    {
        loading?.Stop();
        loading = Run(LoadLevelCoroutine(chapter, level, fromPrevLevel));
    }

    IEnumerable<Wait> LoadLevelCoroutine(int chapter, int level, bool fromPrevLevel)
    {
        levelLoading = true;
        Game.LeaveLevel();
        if (!fromPrevLevel) Audio.PlayLevelMusic(chapter);
        yield return Wait.For(Game.WaitForCover());

        Display.ResetZoom();
        Game.DestroyExistingLevel();
        opHandle?.Release();
        yield return Wait.Frame;

        opHandle = Scene.Assets.LoadAsync<SceneObject>(AssetKey(chapter, level));
        while (!opHandle.Poll()) yield return Wait.Frame;

        if (opHandle.Asset is { } template) Enter(template, chapter, level);
        else GiveUp($"Level {chapter}-{level} failed to load: {opHandle.Failure}");
        levelLoading = false;
    }

    void Enter(SceneObject template, int chapter, int level)
    {
        Helper.GetLevelXform().AddChild(template.Copy());
        Log.Info($"Level {chapter}-{level} loaded");
        Hud.SetupGameMenu();
        Menus.OpenMainMenu(false);
        Bexil.Owner.SetActive(true);
        Game.BeginLevel(chapter, level);
    }

    void GiveUp(string reason)
    {
        Log.Error(reason);
        Menus.OpenWorldMenu(fromLevel: true);
        Audio.PlayMenuMusic(skipLevelEndMusic: true);
    }
}
