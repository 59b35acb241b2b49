namespace Velmora.Playtest;

/// <summary>One stretch under test, with its recorded path and its plan.</summary>
public sealed class Trial
{
    readonly Edition edition;
    readonly Lazy<(Survey? Survey, string? Flaw)> surveyed;

    public Trial(Edition edition, CheckpointRow stretch, Plan plan)
    {
        this.edition = edition with { Skipped = edition.Skipped ?? (reason => throw new PlayException(reason)) };
        (Stretch, Plan) = (stretch, plan);
        surveyed = new(MakeSurvey);
    }

    public CheckpointRow Stretch { get; }
    public Plan Plan { get; }

    /// <summary>Fewer timings, cuts and rounds, for a stretch that is still being drawn.</summary>
    public bool Quick { get; init; }

    public string Path => edition.PathOf(Stretch);
    public List<HintRecord> Records => edition.RecordsOf(Stretch.Chapter, Stretch.Level, Stretch.Checkpoint);

    /// <summary>Why there is no winning path to judge the stretch by; null when there is one.</summary>
    public string? Flaw => surveyed.Value.Flaw;

    public Survey Survey => surveyed.Value.Survey ?? throw new PlayException(Flaw!);

    /// <summary>A new game, played up to the start of the stretch.</summary>
    public Player Arrive(Timing timing) => edition.Arrive(Stretch, timing);

    public string Annotate(string message) => MapKey.Annotate(message, edition, Stretch);

    /// <summary>Plays the recorded path; returns what went wrong, or null when it won by its own tiles.</summary>
    public string? Replay(Player player)
    {
        if (player.Play(Path) != Outcome.Won) return $"{player.Report()} ({player.Timing})";
        if (player.Trail.SequenceEqual(Survey.Trail)) return null;
        var same = player.Trail.Zip(Survey.Trail).TakeWhile(pair => pair.First == pair.Second).Count();
        var parting = player.Trail[Math.Max(0, same - 1)].To;
        return $"it wins, but by other tiles from {Trail.Show(parting)} on ({player.Timing})";
    }

    (Survey?, string?) MakeSurvey()
    {
        if (Path == "") return (null, "no path is recorded");
        try
        {
            var survey = new Survey(this);
            return (survey, survey.Failure);
        }
        catch (PlayException failure)
        {
            return (null, failure.Message);
        }
    }
}
