namespace Velmora.Playtest;

/// <summary>Always taking the shortest floor to the exit, or as near to it as the floor goes, does not win.</summary>
static class BeelineRule
{
    /// <summary>A player who has stood on a tile this often is going round in circles.</summary>
    const int MostVisits = 4;

    public static string? Test(Trial trial)
    {
        if (trial.Plan.IsWalk) return null;
        var player = trial.Arrive(Timing.Fastest with { Pace = Pace.Pausing });
        var exit = trial.Survey.Exit;
        Dictionary<Vector3, int> visits = [];
        while (visits.GetValueOrDefault(player.Tile) < MostVisits)
        {
            visits[player.Tile] = visits.GetValueOrDefault(player.Tile) + 1;
            var route = new Floor(player).RoutesFrom(player.Tile).MinBy(end => Vector3.Distance(end.Key, exit)).Value;
            if (!player.Step(route.FirstOrDefault(Footstep.Pause))) break;
        }

        return player.Finish() == Outcome.Won ? $"the beeline wins: {Trail.MovesOf($"{player.Trail}")}" : null;
    }
}
