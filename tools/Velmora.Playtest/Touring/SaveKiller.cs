using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>Kills a second process in the middle of saving, and looks at what it leaves on disk.</summary>
static class SaveKiller
{
    public const string VictimOption = "--save-forever";

    const int LongestReprieveMicroseconds = 5000;

    /// <summary>What went wrong; null when the file is the last save that was finished, or the one after it.</summary>
    public static string? KillOne(int round)
    {
        var folder = Directory.CreateTempSubdirectory("velmora-");
        var program = Path.Combine(AppContext.BaseDirectory, typeof(SaveKiller).Assembly.GetName().Name!);
        string[] words = ["monkey", VictimOption, folder.FullName];
        using var victim = Process.Start(new ProcessStartInfo(program, words) { RedirectStandardOutput = true })!;
        var said = victim.StandardOutput.ReadLine();
        var reprieve = TimeSpan.FromMicroseconds(new Random(round).Next(LongestReprieveMicroseconds));
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < reprieve;) Thread.Yield();
        victim.Kill();
        victim.WaitForExit();
        while (victim.StandardOutput.ReadLine() is { } line) said = line;

        var saved = LoadSaveGame.LoadGameData(new() { Data = new DiskFolder(folder.FullName) })?.playerProgressInt;
        folder.Delete(recursive: true);
        return int.TryParse(said, out var finished) && saved - finished is 0 or 1
            ? null
            : $"kill {round}: save {said} was the last to finish, and the file holds {saved?.ToString() ?? "none"}";
    }

    /// <summary>The victim's part: it numbers its saves, and says each number once that save is done.</summary>
    public static void SaveForever(string folder)
    {
        var player = new Player(platform: new() { Data = new DiskFolder(folder) });
        player.Frame();
        for (var values = player.Scene.Single<GameValues>(); ; values.playerProgressInt++)
        {
            LoadSaveGame.SaveGameData(values);
            Console.WriteLine(values.playerProgressInt);
        }
    }
}
