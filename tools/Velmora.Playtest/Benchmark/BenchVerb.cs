/*
 * Runs the benchmarks in turn and prints their figures. Stretches without a recorded path are
 * dropped first, because the measurement in play follows that path. Start-up is measured in a
 * process of its own; the memory and stretch benches then share one Photographer. The figures of
 * all stretches are collected before Worst picks the highest of each.
 */
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>Prints what the game costs, naming the worst stretch for each figure. It judges nothing.</summary>
static class BenchVerb
{
    public static int Run(Arguments arguments)
    {
        var game = arguments.Option("--game");
        var edition = Shots.Edition;
        var asked = Stretches.Matching(arguments.Rest(0, 1).FirstOrDefault());
        var rows = asked.FindAll(row => edition.PathOf(row) != "");
        // This also protects what follows: rows[^1] and the maxima below need at least one row.
        if (rows is []) throw new UsageException("only stretches with a recorded path can be measured in play");
        Console.WriteLine($"measuring {rows.Count} of {asked.Count} stretches: those with a recorded path");

        using var photographer = new Photographer();
        // The last of the matching rows decides which level the game is started in.
        Console.WriteLine(StartUpBench.Measure(game, rows[^1]));

        // Also the warm-up: what follows is measured on fully compiled code.
        Console.WriteLine(MemoryBench.Measure(edition, photographer, rows));

        Console.WriteLine(StretchFigures.Heading);
        List<StretchFigures> all = [];
        foreach (var row in rows)
        {
            all.Add(new StretchBench(edition, photographer, row).Measure());
            Console.WriteLine(all[^1]);
        }

        Worst("draw calls", figures => figures.Drawing.MostDrawCalls, "0", aim: 80);
        Worst("game and engine, ms a frame", figures => figures.LogicMilliseconds, "0.000", aim: 0.25);
        Worst("bytes in a frame at rest", figures => figures.RestingBytes, "0", aim: 0);
        Worst("per cent of frames in play that allocate", figures => figures.AllocatingPercent, "0");
        Worst("respawn with its snapshot, ms", figures => figures.RespawnMilliseconds, "0.0", aim: 8);
        Worst("drawn frame, ms by the clock", figures => figures.Drawing.ClockMilliseconds, "0.0");
        Worst("drawn to empty frame, by the clock", figures => figures.Drawing.ClockRatio, "0.00", aim: 1.5);
        Worst("drawn to empty frame, in processor time", figures => figures.Drawing.Ratio, "0.00", aim: 1.5);
        // The same maximum as in the line above, but without the stretch or the aim.
        Console.WriteLine($"worst frame ratio {all.Max(figures => figures.Drawing.Ratio):0.00}");
        // A missed aim does not change the exit code.
        return 0;

        void Worst(string what, Func<StretchFigures, double> figure, string format, double? aim = null)
        {
            // For every figure here higher is worse, so the worst is the maximum. When stretches
            // tie, the first one measured is named.
            var worst = all.MaxBy(figure)!;
            // The aim is only printed beside the figure, and not compared with it.
            var remark = aim is null ? "" : $" (aim {aim})";
            Console.WriteLine($"{what}: {figure(worst).ToString(format)} in {worst.Name}{remark}");
        }
    }
}
