/*
 * Replays the recorded path through newly arrived players, first straight through and then after a
 * restart, and returns the first failure. The records must match the surveyed trail before any of
 * this is played.
 */
namespace Velmora.Playtest;

/// <summary>The recorded path wins at every timing, on first arrival and after a restart.</summary>
static class WonRule
{
    static readonly Timing[] Extremes = [Timing.Fastest, new(FrameRate.Uneven, Pace.Hurrying)];

    public static string? Test(Trial trial)
    {
        if (!trial.Records.SequenceEqual(HintPaths.Parse($"{trial.Survey.Trail}")))
            return "the path wins, but not by the tiles that are recorded; record it again";

        foreach (var timing in trial.Quick ? Extremes : Timing.All)
        {
            var player = trial.Arrive(timing);
            if (trial.Replay(player) is { } failure) return failure;
        }

        var moves = Trail.MovesOf(trial.Path);
        foreach (var timing in trial.Quick ? Extremes[..1] : [.. Extremes, Timing.Usual])
        {
            var player = trial.Arrive(timing);
            // Half is rounded down, so seven letters play three. The replay then matches only if
            // Restart clears whatever those moves changed.
            player.Play(moves[..(moves.Length / 2)]);
            player.Restart();
            if (trial.Replay(player) is { } failure) return $"after a restart half way, {failure}";
        }

        return null;
    }
}
