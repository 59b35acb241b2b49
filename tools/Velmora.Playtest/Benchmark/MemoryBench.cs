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
        var levels = rows.DistinctBy(row => (row.Chapter, row.Level)).ToList();
        var player = edition.Arrive(rows[0], Timing.Fastest);

        // Meshes and sounds that are made once are all there after a first round, which ends where the last will.
        levels.ForEach(Load);
        var before = Memory();
        for (var i = 0; i < Loads; i++) Load(levels[i % levels.Count]);
        Load(levels[^1]);
        for (var i = 0; i < Respawns; i++)
        {
            player.Restart();
            photographer.Draw(player.Scene);
        }

        var after = Memory();
        return $"over {Loads} level loads and {Respawns} respawns: "
            + $"live objects {before.Live:0.0} to {after.Live:0.0} MB, "
            + $"process {before.Process:0} to {after.Process:0} MB";

        void Load(CheckpointRow row)
        {
            player.Scene.Single<MenuButtonManager>().LevelButtonPress(row.Chapter, row.Level);
            player.Expect("the overlay comes", 1, () => player.IsCovered);
            player.AwaitStart();
            photographer.Draw(player.Scene);
        }

        (double Live, double Process) Memory()
        {
            player.Logged.Clear();
            return (GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Environment.WorkingSet / Megabyte);
        }
    }
}
