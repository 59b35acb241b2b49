namespace Velmora.Playtest;

/// <summary>The recorded path, played once at leisure, with the floor as it lay before each move.</summary>
public sealed class Survey
{
    public Survey(Trial trial)
    {
        var player = trial.Arrive(Timing.Fastest with { Pace = Pace.Pausing });
        Devices = Inventory.Count(player);
        var commands = "";
        foreach (var letter in Trail.MovesOf(trial.Path))
        {
            var tile = player.Tile;
            var floor = new Floor(player);
            if (!player.Step(letter)) break;
            commands += letter;
            if (letter is Footstep.Throw or Footstep.Pause) continue;
            Stations.Add(new(tile, floor, commands[..^1], letter));
            commands = "";
        }

        Failure = player.Finish() == Outcome.Won ? null : $"{player.Report()} ({player.Timing})";
        Trail = player.Trail;
    }

    public List<Station> Stations { get; } = [];
    public Trail Trail { get; }
    public string Devices { get; }

    /// <summary>Why the path did not win; null when it did.</summary>
    public string? Failure { get; }

    public Vector3 Exit => Trail[^1].To;

    /// <summary>Counted moves, pushes included.</summary>
    public int Moves => Trail.Count(step => step.From != step.To);

    public int Forks => Stations.Where(at => at.Floor.WaysFrom(at.Tile).Count() > 2).DistinctBy(at => at.Tile).Count();

    /// <summary>A tile on which the player chooses a move, after the throws and waits that are due there.</summary>
    public sealed record Station(Vector3 Tile, Floor Floor, string Commands, char Move);
}
