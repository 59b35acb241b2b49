/*
 * Builds shortened versions of the recorded path and plays them, failing the stretch when one of
 * them wins. Cuts takes pairs of stations from the survey and asks the floor at the earlier one
 * for a route to the later; Test plays the results on a single player, restarted between cuts.
 */
namespace Velmora.Playtest;

/// <summary>Cutting a loop out of the path, or taking a much shorter floor for a piece of it, never wins.</summary>
static class PaddingRule
{
    /// <summary>
    /// Moves a route must save to be tried: from 2 to 9 by a route of three letters saves 9 - 2 - 3
    /// = 4 and just qualifies. A loop has an empty route and is tried whatever it saves.
    /// </summary>
    const int LeastSaving = 4;
    const int QuickCuts = 60;

    public static string? Test(Trial trial)
    {
        var player = trial.Arrive(Timing.Fastest);
        List<string> deadEnds = [];
        var cuts = Cuts(trial.Survey).DistinctBy(cut => cut.Moves).OrderBy(cut => cut.Route.Length).ToList();
        foreach (var cut in trial.Quick ? cuts.Take(QuickCuts) : cuts)
        {
            if (deadEnds.Exists(start => cut.Moves.StartsWith(start, StringComparison.Ordinal))) continue;
            if (player.Trail.Count > 0 || player.Outcome == Outcome.Died) player.Restart();

            // One letter more than was played: a hurrying player's finger is a move ahead.
            var played = cut.Moves.TakeWhile(letter => player.Step(letter) && !Strayed(player, trial.Survey)).Count();
            // If "NNES" stops at its third letter, played is 2 and "NNE" becomes the dead end, so
            // later cuts that begin with it are skipped unplayed.
            if (played < cut.Moves.Length) deadEnds.Add(cut.Moves[..(played + 1)]);
            if (player.Outcome == Outcome.Won || (played == cut.Moves.Length && player.Finish() == Outcome.Won))
                return $"{cut.Description} still wins: {cut.Moves}";
        }

        return null;
    }

    /// <summary>After a bounce that the path does not have, the remaining letters mean nothing.</summary>
    static bool Strayed(Player player, Survey survey) =>
        player.Trail is [.., { Bounced: true } bounce, _] && !survey.Trail.Contains(bounce);

    static IEnumerable<Cut> Cuts(Survey survey)
    {
        var stations = survey.Stations;
        for (var from = 0; from < stations.Count; from++)
        {
            var routes = stations[from].Floor.RoutesFrom(stations[from].Tile);
            for (var to = stations.Count; to > from; to--)
            {
                var end = to < stations.Count ? stations[to].Tile : survey.Exit;
                if (!routes.TryGetValue(end, out var route) || (route != "" && to - from - route.Length < LeastSaving))
                    continue;

                // Throws and waits due at the starting tile are kept, and those of the tile
                // rejoined come with its own station. When to equals the count, the route ends at
                // the exit and nothing follows it.
                var moves = Letters(stations[..from]) + stations[from].Commands + route + Letters(stations[to..]);
                var piece = $"moves {from + 1}-{to}, from {Trail.Show(stations[from].Tile)}";
                yield return new(moves, route, route == ""
                    ? $"leaving out the loop of {piece},"
                    : $"taking {route} for {piece} to {Trail.Show(end)},");
            }
        }
    }

    static string Letters(List<Survey.Station> stations) => string.Concat(stations.Select(at => at.Commands + at.Move));

    sealed record Cut(string Moves, string Route, string Description);
}
