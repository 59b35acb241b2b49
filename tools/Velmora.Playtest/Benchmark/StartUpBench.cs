/*
 * Starts the game as a separate process with an empty temporary data folder, lets it run for a
 * fixed time and then kills it. Peak memory comes from the process, and the time of the first
 * frame from the log it leaves in that folder.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Velmora.Playtest;

/// <summary>Starts the real game in its window, and lets it run into a level.</summary>
static class StartUpBench
{
    static readonly TimeSpan Running = TimeSpan.FromSeconds(12);

    public static string Measure(string? game, CheckpointRow row)
    {
        game ??= Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Velmora.exe" : "Velmora");
        if (!File.Exists(game)) throw new UsageException($"there is no file {game}");
        var data = Directory.CreateTempSubdirectory("velmora-bench-");
        using var process = Process.Start(
            game, ["--data", data.FullName, "--size", "540x960", "--level", $"{row.Chapter}-{row.Level}"]);
        // True means that the game ended within the time, which is the failure here; running out
        // the wait is the normal case.
        if (process.WaitForExit(Running)) throw new PlayException($"{game} ended by itself");

        // Read while the process still runs, since its memory figures cannot be had after it has
        // exited.
        var megabytes = process.PeakWorkingSet64 / (1024 * 1024);
        process.Kill();
        // Kill does not wait for the end, and the log and folder are needed next.
        process.WaitForExit();
        var firstFrame = Regex.Match(File.ReadAllText(Path.Combine(data.FullName, "Velmora.log")), "First frame (.*)");
        data.Delete(recursive: true);
        return $"first frame: {(firstFrame.Success ? firstFrame.Groups[1].Value : "never")} (aim 1.2)\n"
            + $"most memory in the window: {megabytes} MB (aim 350)";
    }
}
