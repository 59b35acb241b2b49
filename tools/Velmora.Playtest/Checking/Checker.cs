/*
 * Pairs each trial with each rule and judges the pairs in parallel. Verdicts gather per trial, and
 * the job that brings a trial's last one writes its row, so rows come in the order of finishing.
 * Once all jobs are done, the chapters are judged on the calling thread, since their rule looks at
 * several stretches together.
 */
using System.Collections.Concurrent;

namespace Velmora.Playtest;

/// <summary>Applies every rule to some stretches, on several threads, and writes a row for each.</summary>
public sealed class Checker(TextWriter output, int threads)
{
    /// <summary>True when all pass.</summary>
    public bool Check(IReadOnlyList<Trial> trials)
    {
        // Every list is made before the threads start, so they only look up keys here. Sorting by
        // rule number keeps failures in the same order, whichever rule ends first.
        var verdicts = trials.ToDictionary(trial => trial, _ => new SortedList<int, string?>());
        var jobs = from trial in trials from rule in Rule.All select (trial, rule);
        var (done, passed) = (0, 0);
        // Without buffering a thread takes one job at a time, so a slow rule does not hold back
        // others already handed to its thread.
        Parallel.ForEach(
            Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = threads },
            job =>
            {
                var rule = job.rule;
                var verdict = verdicts[job.trial];
                // Judged outside the lock, or the rules would run one after another. Null stands
                // for a pass.
                var failure = rule.Judge(job.trial) is { } fault ? $"rule {rule.Number}, {rule.Name}: {fault}" : null;
                // This one lock guards the verdict lists, both counters and the output.
                lock (verdicts)
                {
                    verdict.Add(rule.Number, failure);
                    if (verdict.Count < Rule.All.Count) return;
                    // OfType drops the nulls, which leaves only the failures.
                    List<string> failures = [.. verdict.Values.OfType<string>()];
                    WriteRow($"[{++done}/{trials.Count}]", job.trial, failures);
                    if (failures.Count == 0) passed++;
                }
            });

        var chaptersFit = true;
        // The &= still calls Fits after a failure, so each failing chapter gets its line.
        foreach (var chapter in trials.GroupBy(trial => trial.Stretch.Chapter)) chaptersFit &= Fits([.. chapter]);
        output.WriteLine($"{passed} of {trials.Count} stretches pass");
        // A chapter of the wrong size fails the check even when all its stretches pass.
        return passed == trials.Count && chaptersFit;
    }

    void WriteRow(string progress, Trial trial, List<string> failures)
    {
        var facts = trial.Flaw is null
            ? $"{trial.Survey.Moves,3} moves ({trial.Plan.Moves,3} planned) "
                + $"{trial.Survey.Forks,3} forks  {trial.Survey.Devices}"
            : "";
        var verdict = failures.Count == 0 ? "ok" : "FAILS";
        output.WriteLine($"{progress,7} {trial.Stretch.Name,-7}{verdict,-6}{facts}".TrimEnd());
        foreach (var failure in failures) output.WriteLine($"{"",10}{trial.Annotate(failure)}");
    }

    /// <summary>A chapter's sum can be judged only when all its stretches are there.</summary>
    bool Fits(List<Trial> chapter)
    {
        var number = chapter[0].Stretch.Chapter;
        // Trials with a flaw do not count as present, so a single one leaves the chapter unjudged.
        if (chapter.Count(trial => trial.Flaw is null) < Stretches.Matching($"{number}").Count) return true;
        if (ShapeRules.TestChapterSize(chapter) is not { } fault) return true;
        output.WriteLine($"chapter {number} FAILS rule 6, the right size: {fault}");
        return false;
    }
}
