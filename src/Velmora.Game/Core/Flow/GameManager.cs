namespace Velmora.Game;

/// <summary>The conductor of play. This file starts the game up; the others follow a level from entry to end.</summary>
public sealed partial class GameManager : GameComponent
{
    const int MostPixels = 1_440_000;
    const float SkipMenuDelay = 2;
    const int FramesPerSecond = 60;

    /// <summary>Start straight into <see cref="chapterNumber"/> and <see cref="levelNumber"/>.</summary>
    public bool skipMainMenu;

    public int chapterNumber = 1;
    public int levelNumber = 1;
    public float timeScale = 1;

    /// <summary>Set by a routine that waits for the overlay, which clears it once the screen is covered.</summary>
    public bool waitingForCoroutine;

    /// <summary>Waits until the overlay that has just been started covers the screen.</summary>
    public IEnumerable<Wait> WaitForCover()
    {
        waitingForCoroutine = true;
        while (waitingForCoroutine) yield return Wait.Frame;
    }

    protected override void OnCreate()
    {
        GameConstants.ResetForNewRun();
        VolatileGameValues.ResetForNewRun();
    }

    protected override void OnStart()
    {
        Scene.Platform.Screen.TargetFrameRate = FramesPerSecond;
        Run(SetScreenResolution());
        Scene.MainCamera.Size = GameConstants.standardCameraSize;
        LoadSaveGame.LoadGame(Values);
        Audio.EnableAudio(!Values.soundDisabled);
        if (skipMainMenu)
            After(SkipMenuDelay, () => Scene.Single<MenuButtonManager>().LevelButtonPress(chapterNumber, levelNumber));
    }

    protected override void OnFrame()
    {
        checkpointCooldown -= FrameTime;
        Time.Scale = timeScale;
    }

    IEnumerable<Wait> SetScreenResolution()
    {
        yield return Wait.Frame;
        var screen = Scene.Platform.Screen;
        Log.Info($"Screen: {screen.Width} x {screen.Height}");
        if (screen.Width * screen.Height <= MostPixels) yield break;

        var scale = VolatileGameValues.pixelScale = (float)MostPixels / (screen.Width * screen.Height);
        screen.SetResolution((int)MathF.Round(screen.Width * scale), (int)MathF.Round(screen.Height * scale));
    }
}
