namespace Velmora.Playtest;

/// <summary>The markers and the flashing targets alone lead a player through.</summary>
static class HintRule
{
    public static string? Test(Trial trial)
    {
        foreach (var rate in trial.Quick ? [FrameRate.Fps30] : new[] { FrameRate.Fps60, FrameRate.Uneven })
        {
            var player = trial.Arrive(new(rate, Pace.Hurrying));
            player.AskForHint();
            if (new HintFollower(player).Follow() is { } failure) return $"{failure} ({player.Timing})";
        }

        return null;
    }
}
