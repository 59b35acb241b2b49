/*
 * Compares memory before and after many repeats of the same steps, first respawns and then level
 * loads, with one player used throughout. Each step is followed by a drawn frame, so that what
 * drawing keeps alive is counted too. The result is text with both readings, left for the reader
 * to judge.
 */
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>Looks for leaks: one game, drawn after each of many respawns and level loads.</summary>
static class MemoryBench
{
    const int Respawns = 500;
    const int Loads = 100;
    const double Megabyte = 1024 * 1024;

    public static string Measure(Edition edition, Photographer photographer, List<CheckpointRow> rows)
    {
        // Several stretches can belong to one level, and each level should take part in the round
        // once.
        var levels = rows.DistinctBy(row => (row.Chapter, row.Level)).ToList();
        var player = edition.Arrive(rows[0], Timing.Fastest);
        var respawns = Growth($"{Respawns} respawns", Respawns, [player.Restart]);
        var loads = Growth($"{Loads} level loads", Loads, [.. levels.Select(row => (Action)(() => Load(player, row)))]);
        return $"{respawns}\n{loads}";

        // What is made only once is all there after a first round, and the last step is that round's last again.
        string Growth(string what, int count, Action[] round)
        {
            Array.ForEach(round, Show);
            var before = Memory(player);
            // Counting down makes the steps end on the round's last one, whatever its length. With
            // 100 steps and a round of 3, i = 99 gives round[^1], 98 gives round[^3], and 0 gives
            // round[^1] again.
            for (var i = count - 1; i >= 0; i--) Show(round[^(1 + i % round.Length)]);
            var after = Memory(player);
            return $"over {what}: live objects {before.Live:0.0} to {after.Live:0.0} MB, "
                + $"process {before.Process:0} to {after.Process:0} MB";
        }

        void Show(Action step)
        {
            step();
            photographer.Draw(player.Scene);
        }
    }

    static void Load(Player player, CheckpointRow row)
    {
        player.Scene.Single<MenuButtonManager>().LevelButtonPress(row.Chapter, row.Level);
        // The overlay must be seen first. Otherwise the next condition could already hold for the
        // old level, before the new one has begun to load.
        player.Expect("the overlay comes", Player.LoadPatience, () => player.IsCovered);
        player.Expect("the level is loaded", Player.LoadPatience, () => player.Game.GateOpen && !player.IsCovered);
    }

    static (double Live, double Process) Memory(Player player)
    {
        // The player's own log would otherwise grow with the steps and look like a leak.
        player.Logged.Clear();
        return (GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Environment.WorkingSet / Megabyte);
    }
}
