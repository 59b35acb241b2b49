namespace Velmora.Playtest;

/// <summary>Plays in hint mode, knowing only the walkable markers and the flashing targets.</summary>
public sealed class HintFollower(Player player)
{
    /// <summary>Longer than any timed wait of a path.</summary>
    const float Patience = 20;

    /// <summary>Long enough for every target in line to have begun flashing.</summary>
    const float FlashSeconds = 1;

    readonly HintMoveManager hints = player.Scene.Single<HintMoveManager>();

    /// <summary>Follows the markers to the end; returns what went wrong, or null when the stretch is won.</summary>
    public string? Follow()
    {
        if (!hints.showingHint) return "hint mode did not start";
        player.Timing = player.Timing with { Pace = Pace.Hurrying };
        while (player.Settle())
        {
            if (!player.WaitUntil(HasNews, Patience)) return $"{player.Report()}: no marker leads on";
            if (!player.IsResting || player.Outcome != Outcome.Stopped) continue;
            if (hints.waitingForFireball && !player.Linger(FlashSeconds)) break;
            if (hints.waitingForFireball && player.FlashingTargets().Count is not 1 and var count)
                return $"{player.Report()}: {count} targets flash, and it has to be one";

            var ways = hints.waitingForFireball ? $"{Footstep.Throw}" : MarkedWays();
            if (ways.Length > 1) return $"{player.Report()}: markers open the ways {ways}, and it has to be one";
            if (!player.Step(ways[0])) break;
        }

        return player.Outcome == Outcome.Won ? null : player.Report();
    }

    bool HasNews() => player.Outcome != Outcome.Stopped || hints.waitingForFireball || MarkedWays().Length > 0;

    string MarkedWays() =>
        string.Concat(HintPaths.Letters.Where(letter => hints.MayEnter(player.Tile + HintPaths.StepOf(letter))));
}
