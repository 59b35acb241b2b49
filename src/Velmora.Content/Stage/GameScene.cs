/*
 * Assembles the game's scene from a platform and the host's options. Create makes one Palette,
 * stocks the asset store from it, adds the objects and finally sets the developer menu. That same
 * palette goes to the registered materials, the levels, the display manager's fog and the weather,
 * so they all draw on one set of materials.
 */
namespace Velmora.Content;

/// <summary>Puts together the one scene that the whole game plays in.</summary>
public static class GameScene
{
    public static Scene Create(Platform platform, GameOptions options)
    {
        var scene = new Scene(platform);
        var palette = new Palette();
        var services = options.Services;
        // Comes before the objects are added, so that a component which asks for an asset early
        // can find it.
        StockAssets(scene.Assets, palette, options);
        scene.Add(
            new SceneObject("GameValues").With(new GameValues()),
            RuntimeScripts(palette, options),
            CameraRig.Build(),
            LevelRoot(palette),
            PostProcessing(),
            CanvasRig.Build(options.Settings, services.Probe),
            new SceneObject("AudioManager").With(SoundRig.Build()),
            new SceneObject("Analytics").With(
                new AnalyticsManager { Service = services.General },
                new ZentrelStudiosEventManager { Service = services.Publisher },
                new GameAnalyticsManager { Service = services.GameAnalytics }),
            new SceneObject("SocialEvents").With(new FacebookManager { Service = services.Social }),
            new SceneObject("RemoteConfig").With(new FirebaseRemoteConfig { Service = services.RemoteConfig }));
        // Single searches the scene, so this has to follow the Add above.
        scene.Single<MenuManager>().showDevMenu = options.Developer;
        return scene;
    }

    static void StockAssets(AssetStore assets, Palette palette, GameOptions options)
    {
        // The factory hands back the palette's own material, not a new one, so whoever loads it by
        // key shares it with the models that wear it.
        foreach (var material in palette.Recolored)
            assets.Register(DisplayManager.MaterialKey(material.Name), () => material);
        foreach (var level in LevelCatalog.Shipped.Concat(options.StandIns))
            assets.Register(LevelManager.AssetKey(level.Chapter, level.Number), () => level.Build(palette));
    }

    static SceneObject RuntimeScripts(Palette palette, GameOptions options)
    {
        // Without a start level the main menu is kept and the numbers begin at chapter 1, level 1;
        // with one, such as (3, 4), the menu is skipped and those numbers are used.
        var game = new GameManager { skipMainMenu = options.StartLevel is not null };
        (game.chapterNumber, game.levelNumber) = options.StartLevel ?? (1, 1);
        return new SceneObject("RuntimeScripts").With(
            new HelperMethods(),
            game,
            new LevelManager(),
            new DisplayManager { fogMaterial = palette.Fog, darkLUT = Grades.Dark, lightLUTs = Grades.ByChapter },
            new TouchHandler(),
            new VibrationManager(),
            new HintMoveManager { hintPath = HintMarker.Build() },
            new GameReviewManager { Store = options.Services.Store },
            new World1(), new Chapter2(), new Chapter3(), new Chapter4(), new Chapter5(),
            new Ch1SpecialTriggers());
    }

    static SceneObject LevelRoot(Palette palette)
    {
        var root = new SceneObject("Level");
        root.AddChild(BexilModel.Build());
        root.AddChild(Weather.Build(palette));
        root.AddChild("HintSystem");
        return root;
    }

    static SceneObject PostProcessing() =>
        new SceneObject("PostProcessing")
            .With(new PostProcessVolume { Vignette = new(), Bloom = new(), ColorLookup = new() });
}
