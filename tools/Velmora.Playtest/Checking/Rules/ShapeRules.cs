/*
 * Compares numbers from the survey with fixed limits or the plan, and words a mismatch as the
 * failure. TestSize and TestChapterSize share Compare, with a tighter margin for the chapter's
 * totals.
 */
namespace Velmora.Playtest;

/// <summary>What can be counted along the path: its forks and its length.</summary>
static class ShapeRules
{
    const int ShortPath = 25;
    const int LeastForks = 3;
    const int StretchPercent = 30;
    const int ChapterPercent = 15;

    public static string? TestChoices(Trial trial)
    {
        var forks = trial.Survey.Forks;
        var least = trial.Survey.Moves < ShortPath ? 1 : LeastForks;
        return trial.Plan.IsWalk || forks >= least ? null : $"the path meets {forks} forks, and needs {least}";
    }

    public static string? TestSize(Trial trial) => Compare(trial.Survey.Moves, trial.Plan.Moves, StretchPercent);

    public static string? TestChapterSize(IReadOnlyCollection<Trial> chapter) =>
        Compare(chapter.Sum(trial => trial.Survey.Moves), chapter.Sum(trial => trial.Plan.Moves), ChapterPercent);

    static string? Compare(int moves, int planned, int percent)
    {
        // Whole-number division rounds the slack down: 25 planned moves at 30 percent give 750 /
        // 100 = 7, so 18 to 32 pass.
        var slack = planned * percent / 100;
        return Math.Abs(moves - planned) <= slack ? null : $"{moves} moves, not {planned - slack} to {planned + slack}";
    }
}
