/*
 * Plays the given moves, or the recorded path when none are given, on one stretch and prints how
 * it went. Run reads its options, plays, and returns 1 unless the moves win; a win prints the path
 * as a source line, which may then be recorded and judged by the rules. The exit code is 0 only
 * for a win that also passes any check asked for.
 */
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>Plays one stretch for a designer, and can record and check the moves.</summary>
static class TryVerb
{
    public static int Run(Arguments arguments)
    {
        var pace = arguments.Flag("--hurry") ? Pace.Hurrying : Pace.Pausing;
        var timing = new Timing(RateOf(arguments.Option("--fps")), pace);
        var trace = arguments.Flag("--trace");
        var record = arguments.Flag("--record");
        var check = arguments.Flag("--check");
        var quick = arguments.Flag("--quick");
        var shot = arguments.Option("--shot");
        var threads = arguments.Threads();
        var hint = arguments.Flag("--hint");
        // Comes after the options, because each of them is removed from the words as it is read,
        // and whatever still begins with two dashes is refused here.
        var words = arguments.Rest(1, int.MaxValue);
        var stretch = Stretches.Named(words[0]);
        var moves = words.Count > 1 ? MovesOf(string.Concat(words.Skip(1))) : Trail.MovesOf(PathBook.TextOf(stretch));

        var edition = new Edition { Watched = shot is not null, Skipped = Console.WriteLine };
        var player = edition.Arrive(stretch, timing);
        if (hint) player.AskForHint();
        if (trace) Trace(player, ' ');
        var outcome = player.Play(moves, trace ? letter => Trace(player, letter) : null);
        if (shot is not null)
        {
            using var photographer = new Photographer();
            photographer.Save(player.Scene, shot);
        }

        Console.WriteLine(MapKey.Annotate(player.Report(), edition, stretch));
        if (outcome != Outcome.Won)
        {
            if (outcome == Outcome.Stopped && !trace) Console.WriteLine(Inventory.Describe(player));
            var (x, y, z) = ((int)player.Tile.X, (int)player.Tile.Y, (int)player.Tile.Z);
            Console.WriteLine(outcome == Outcome.Died ? "died" : $"stopped at {x} {y} {z}");
            return 1;
        }

        var path = $"{player.Trail}";
        Console.WriteLine($"({stretch.Level}, {stretch.Checkpoint}) => \"{path}\",");
        if (record) Console.WriteLine($"recorded in {PathBook.Record(stretch, path)}; build again to use it");
        // The paths compiled into this run are unchanged by recording, so the new path is handed
        // to the trial through the edition. The empty Skipped keeps the trial from putting in its
        // own handler, which throws.
        var withPath = new Edition { Skipped = _ => { } }.WithPath(stretch.Name, path);
        var trial = new Trial(withPath, stretch, Plan.Of(stretch)) { Quick = quick };
        var passes = !check || new Checker(Console.Out, threads).Check([trial]);
        Console.WriteLine("won");
        return passes ? 0 : 1;
    }

    /// <summary>
    /// The three numbers are cast straight to FrameRate, so its members must have these values.
    /// </summary>
    static FrameRate RateOf(string? word) => word switch
    {
        null => Timing.Usual.Rate,
        "uneven" => FrameRate.Uneven,
        "30" or "60" or "144" => (FrameRate)int.Parse(word),
        _ => throw new UsageException("--fps takes 30, 60, 144 or uneven"),
    };

    static string MovesOf(string text) => Trail.MovesOf(text) is { Length: > 0 } moves
        ? moves
        : throw new UsageException("moves are the capitals N, E, S, W and F, and dots");

    static void Trace(Player player, char letter)
    {
        var bounced = player.Trail is [.., { Bounced: true }] ? "bounced back to " : "";
        var place = bounced + Trail.Show(player.Tile);
        Console.WriteLine($"{player.Trail.AskedMoves,3} {letter} {place,-12} {Inventory.Describe(player)}");
    }
}
