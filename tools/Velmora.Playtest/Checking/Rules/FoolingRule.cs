/*
 * Plays each round from a point on the winning path onward with random moves, then starts again
 * and replays the path. Test sets up the rounds and turns faults and exceptions into a message,
 * Fool makes the moves and looks for a bexil resting on air, and Choose picks each letter. The
 * moves are recorded along the way, so that a failure can be told in full.
 */
namespace Velmora.Playtest;

/// <summary>Random play logs no error and never rests on air, and the path wins after the respawn.</summary>
static class FoolingRule
{
    const int Rounds = 12;
    const int QuickRounds = 3;
    const int MovesPerRound = 60;

    public static string? Test(Trial trial)
    {
        var path = Trail.MovesOf(trial.Path);
        var rounds = trial.Quick ? QuickRounds : Rounds;
        for (var round = 0; round < rounds; round++)
        {
            // Even rounds run at 30 frames a second and odd ones at uneven frames.
            var timing = new Timing(round % 2 == 0 ? FrameRate.Fps30 : FrameRate.Uneven, Pace.Hurrying);
            var player = trial.Arrive(timing);

            // Starting further and further along the path reaches the states that chance would never bring about.
            var moves = path[..(path.Length * round / rounds)];
            // With a path of 60 moves and 12 rounds, these are 0, 5, 10 and so on up to 55 moves;
            // the whole path is never used up.
            foreach (var letter in moves) player.Step(letter);
            try
            {
                // The round is the seed, so the same choices come again in the next run. Passing
                // moves by reference lets the catch below report the letters made before an
                // exception.
                if (Fool(player, new(round), ref moves) is { } fault) return $"{fault}, after {moves} {timing}";
                if (player.Outcome == Outcome.Won) continue;
                var died = player.Outcome == Outcome.Died;
                // After a death the new start comes by itself and need only be awaited; otherwise
                // it has to be asked for.
                if (died) player.AwaitStart();
                else player.Restart();
                if (trial.Replay(player) is { } failure)
                    return $"after {moves} and {(died ? "the death" : "a restart")}, the path fails: {failure}";
            }
            catch (PlayException failure)
            {
                return $"after {moves} {timing}: {failure.Message}";
            }
        }

        return null;
    }

    static string? Fool(Player player, Random random, ref string moves)
    {
        for (var move = 0; move < MovesPerRound; move++)
        {
            var letter = Choose(player, random);
            // Recorded before the step, so that a step that throws is part of the report.
            moves += letter;
            player.Step(letter);
            if (player.Outcome != Outcome.Stopped) return null;
            if (IsOnFloor(player)) continue;
            // No floor in place may only mean that something is still moving, so the bexil is
            // judged once all has come to an end.
            if (player.Finish() != Outcome.Stopped) return null;
            if (!IsOnFloor(player)) return $"the bexil rests on air at {Trail.Show(player.Tile)}";
            moves += Footstep.Pause;
        }

        // Lets the last move play out, so that Test reads a settled outcome.
        player.Finish();
        return null;
    }

    /// <summary>Any open way, but seldom straight back; now and then a wait, or a throw if one is to be had.</summary>
    static char Choose(Player player, Random random)
    {
        if (player.HasFire && player.FlashingTargets().Count > 0 && random.Next(2) == 0) return Footstep.Throw;
        var cameFrom = player.Trail.LastOrDefault().From;
        var ways = HintPaths.Letters.Where(player.IsOpen).ToList();
        if (ways.Count == 0 || random.Next(8) == 0) return Footstep.Pause;
        // Four times in five the way back is struck out, but only when there is another. At most
        // one way goes, so the list below is never empty.
        if (ways.Count > 1 && random.Next(5) > 0)
            ways.RemoveAll(way => player.Tile + HintPaths.StepOf(way) == cameFrom);
        return ways[random.Next(ways.Count)];
    }

    /// <summary>
    /// A tile counts only when it is active and lies on the grid, so one still on its way does not
    /// carry the bexil.
    /// </summary>
    static bool IsOnFloor(Player player) =>
        player.Game.activeFloorTiles.Exists(tile => Floor.IsInPlace(tile) && tile.Position.Rounded() == player.Tile);
}
