/*
 * Builds the game's parts in dependency order and then drives them from a single loop. Run opens
 * the window, sets up the log and platform, loads the settings and creates the scene and the
 * renderer. Its using declarations dispose in reverse, so the renderer goes while the window and
 * its OpenGL context still exist. Loop then repeats four steps until the events report a close:
 * wait, pump input, run the scene's frame, draw.
 */
using System.Diagnostics;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Runs the game in a window until the window is closed.</summary>
static class GameHost
{
    public static void Run(LaunchOptions options)
    {
        using var window = GlWindow.Open(options.Size);
        using var rumble = new Rumble();
        var data = new DiskFolder(options.DataFolder);
        var log = new Log(new LogFile(data, TimeProvider.System, Console.Error).Write);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Error($"{crash.ExceptionObject}");
        var platform = new Platform
        {
            Screen = new(window.AskedSize.Width, window.AskedSize.Height),
            Log = log,
            Seed = Environment.TickCount,
            Data = data,
            Vibrate = rumble.Play,
            OpenPage = page => OpenPage(page, log),
            Watched = true,
        };
        log.Info($"Velmora {platform.Version}");

        var settings = GameSettings.Load(data, log);
        using var backends = new ServiceBackends(settings.Services, platform);
        var scene = GameScene.Create(platform, new()
        {
            StartLevel = options.Level,
            Developer = options.Developer,
            Settings = settings,
            Services = backends.Services,
        });
        using var renderer = new Renderer();
        Loop(window, scene, renderer);
    }

    static void Loop(GlWindow window, Scene scene, Renderer renderer)
    {
        var screen = scene.Platform.Screen;
        var events = new WindowEvents(window, scene);
        // Its clock starts here, so the first frame's seconds leave out the loading that Run has
        // done.
        var pacer = new FramePacer();
        using var audio = new AudioOutput(scene.Single<AudioManager>().audioMixer, scene.Platform.Log);
        using var signals = new QuitSignals();
        while (!events.Closed)
        {
            var seconds = pacer.Wait(screen.TargetFrameRate);
            // Pumped after the wait, not before it, so that the frame acts on the newest input.
            events.Pump();
            scene.RunFrame(seconds);
            if (!window.IsMinimized) Show(window, scene, renderer);
            // Later frames stop here; what follows logs the launch time and starts the sound once
            // the opening frame is done.
            if (scene.Time.FrameCount > 1) continue;
            scene.Platform.Log.Info($"First frame after {SecondsSinceLaunch():0.00} s");
            audio.Start();
        }
    }

    static void Show(GlWindow window, Scene scene, Renderer renderer)
    {
        var screen = scene.Platform.Screen;
        var area = Letterbox.Fit(screen, window.Pixels);

        // Drawn pixel for pixel, so that it stays sharp in a resized window, unless the resolution cap has struck.
        var capped = screen.Width < window.AskedSize.Width && screen.Width < area.Width;
        // A window asked for at 540 wide whose screen has dropped to 360 is drawn at 360 while its
        // area is wider than that. The other branch keeps both sides at 1 or more, since the area
        // of a sliver of a window can round to 0.
        if (capped) renderer.Draw(scene, screen.Width, screen.Height);
        else renderer.Draw(scene, Math.Max(1, area.Width), Math.Max(1, area.Height));
        renderer.Show(area);
        window.Present();
    }

    static bool OpenPage(Uri page, Log log)
    {
        if (SDL_OpenURL(page.AbsoluteUri)) return true;
        log.Info($"Could not open {page}: {SDL_GetError()}");
        return false;
    }

    /// <summary>
    /// Counts from the start of the process, so it includes the runtime's own loading, which a
    /// stopwatch started in Run would miss.
    /// </summary>
    static double SecondsSinceLaunch() =>
        (TimeProvider.System.GetLocalNow() - Process.GetCurrentProcess().StartTime).TotalSeconds;
}
