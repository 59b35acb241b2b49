/*
 * Runs monkeys and save killers as numbered jobs of one parallel loop, where numbers below the run
 * count are added to the first seed and the rest become kill rounds, and returns 0 only when no
 * job reports a failure.
 */
namespace Velmora.Playtest;

/// <summary>Sets monkeys and save killers to work on several threads.</summary>
static class MonkeyVerb
{
    /// <summary>One run for each stretch, and one from the title.</summary>
    static int UsualMinutes => (LevelTables.Rows.Count + 1) * Monkey.MinutesPerRun;

    public static int Run(Arguments arguments)
    {
        // SaveForever loops until its process is killed, so nothing below runs in a victim.
        if (arguments.Option(SaveKiller.VictimOption) is { } folder) SaveKiller.SaveForever(folder);
        var minutes = arguments.Number("--minutes") ?? UsualMinutes;
        var firstSeed = arguments.Number("--seed") ?? 0;
        var kills = arguments.Number("--kills") ?? 0;
        var threads = arguments.Threads();
        arguments.Rest(0, 0);
        if (minutes < 0 || firstSeed < 0 || kills < 0) throw new UsageException("the numbers cannot be negative");

        // Rounds up, so a part of a run counts as a whole one; zero minutes gives no monkeys, only
        // kills.
        var runs = (minutes + Monkey.MinutesPerRun - 1) / Monkey.MinutesPerRun;
        var failures = 0;
        Parallel.For(0, runs + kills, new() { MaxDegreeOfParallelism = threads }, job =>
        {
            var failure = job < runs ? new Monkey(firstSeed + job).Run() : SaveKiller.KillOne(job - runs);
            if (failure is null) return;
            Console.WriteLine(failure);
            Interlocked.Increment(ref failures);
        });

        if (failures > 0) Console.WriteLine($"repeat one with --seed S --minutes {Monkey.MinutesPerRun}");
        Console.WriteLine($"{failures} failures");
        return failures == 0 ? 0 : 1;
    }
}
