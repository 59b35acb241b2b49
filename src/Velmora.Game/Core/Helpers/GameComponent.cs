namespace Velmora.Game;

/// <summary>A component with the game's managers at hand. They all live for the whole run.</summary>
public abstract class GameComponent : Component
{
    protected GameManager Game => Scene.Single<GameManager>();
    protected LevelManager Levels => Scene.Single<LevelManager>();
    protected HelperMethods Helper => Scene.Single<HelperMethods>();
    protected BexilController Bexil => Scene.Single<BexilController>();
    protected DisplayManager Display => Scene.Single<DisplayManager>();
    protected AudioManager Audio => Scene.Single<AudioManager>();
    protected VibrationManager Haptics => Scene.Single<VibrationManager>();
    protected MenuManager Menus => Scene.Single<MenuManager>();
    protected InGameMenuManager Hud => Scene.Single<InGameMenuManager>();
    protected HintMoveManager Hints => Scene.Single<HintMoveManager>();
    protected GameReviewManager Reviews => Scene.Single<GameReviewManager>();
    protected AnalyticsManager Analytics => Scene.Single<AnalyticsManager>();
    protected GameValues Values => Scene.Single<GameValues>();

    /// <summary>The player's wall clock.</summary>
    protected DateTime LocalNow => Scene.Platform.Clock.GetLocalNow().DateTime;

    /// <summary>Seconds since the game started, for things that bob and sway.</summary>
    protected float Seconds => (float)Time.Now;

    protected static bool IsBexil(SceneObject other) => other.Name == "Bexil";

    protected void Save() => LoadSaveGame.SaveGameData(Values);
}
