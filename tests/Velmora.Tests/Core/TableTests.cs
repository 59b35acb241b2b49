/*
 * Verifies the chapter tables that tell the game what each checkpoint sets up. The tables are
 * fetched from the running game's objects and asked through GetNextStep, the same call for a
 * start, an end or an unknown checkpoint. An unknown one is recognised by a null levelState, not
 * by an exception. In the second chapter asking can also send an event, so the last test counts
 * questions, not visits.
 */
namespace Velmora.Tests;

public sealed class TableTests
{
    readonly Player player = new();

    /// <summary>
    /// Chapters count from 1 while the list counts from 0, so the tables must lie below the game's
    /// owner in chapter order.
    /// </summary>
    ChapterTable Table(int chapter) => player.Game.Owner.GetAllBelow<ChapterTable>()[chapter - 1];

    /// <summary>The checkpoint that ends each level, from the first level on.</summary>
    [Theory]
    [InlineData(1, "15 15 10 10"), InlineData(2, "15 10 10 15 10 10"), InlineData(3, "15 15 10 5 15 15")]
    [InlineData(4, "15 15 15 5 10 10"), InlineData(5, "15 15 15 15 15 10 5 10")]
    public void EveryLevelRunsFromPlacedStartsToABlankEnd(int chapter, string ends)
    {
        var table = Table(chapter);
        var levelEnds = ends.Split(' ').Select(int.Parse).ToList();
        foreach (var (level, end) in levelEnds.Select((end, index) => (index + 1, end)))
        {
            // Stops short of the end: each checkpoint below it must place the bexil in exactly one
            // section at height 1, while the end itself places nothing.
            for (var checkpoint = 0; checkpoint < end; checkpoint += CheckpointRow.Spacing)
            {
                var step = table.GetNextStep(level, checkpoint, null);
                Assert.True(step.levelState is "Light" or "Dark");
                Assert.True(step.placeBexil && step.enabledSections.Count == 1 && step.bexilPosition.Y == 1);
                // Only the first start of each chapter's first level has no direction; the other
                // starts must give one.
                Assert.Equal(level > 1 || checkpoint > 0, step.bexilDirection != Vector3.Zero);
            }

            var last = table.GetNextStep(level, end, null);
            Assert.Equal("End", last.levelState);
            Assert.Equal((false, 0, default(Color32), Vector3.Zero), Blankness(last));
            // Past the end, between two checkpoints, negative and far too large: each must count
            // as unknown.
            foreach (var unknown in new[] { end + 5, 1, -1, 99 })
                Assert.Null(table.GetNextStep(level, unknown, null).levelState);
        }

        // The levels just below and just above the valid range are unknown too.
        foreach (var level in new[] { 0, levelEnds.Count + 1 })
            Assert.Null(table.GetNextStep(level, 0, null).levelState);
    }

    [Fact]
    public void TheOnlyRigMoveAndTheOnlyIllusionAreAtTheirOwnStarts()
    {
        var steps = LevelTables.Rows
            .Select(row => (row.Name, Step: Table(row.Chapter).GetNextStep(row.Level, row.Checkpoint, null)))
            .ToList();
        // The filter runs over the whole table, so a rig move or special camera added to another
        // row fails here by name.
        Assert.Equal(["1-1-0"], steps.Where(s => s.Step.cameraMgrPos != Vector3.Zero).Select(s => s.Name));
        Assert.Equal(["2-3-0"], steps.Where(s => s.Step.cameraSetup != "Standard").Select(s => s.Name));
        Assert.Equal(new(-9.5f, 0, 5), Table(1).GetNextStep(1, 0, null).cameraMgrPos);
    }

    [Fact]
    public void TheFirstThreeEndsOfTheSecondChapterAreReportedAtEveryAsk()
    {
        var general = new EventNotebook();
        var online = new Player(new() { Services = new() { General = general } });
        online.Frame();
        var table = online.Game.Owner.GetAllBelow<ChapterTable>()[1];
        // Asking twice for (1, 15) reports twice. (4, 15) is an end but goes unreported, and (1,
        // 10) is not an end, so six questions give four events.
        foreach (var (level, checkpoint) in new[] { (1, 15), (1, 15), (2, 10), (3, 10), (4, 15), (1, 10) })
            table.GetNextStep(level, checkpoint, null);

        Assert.Equal(
            ["Ch002_Lvl001_Finish", "Ch002_Lvl001_Finish", "Ch002_Lvl002_Finish", "Ch002_Lvl003_Finish"],
            general.Names.Where(name => name.EndsWith("_Finish")));
    }

    /// <summary>
    /// Folds an end row into four values that must all be empty: nothing placed or enabled, no
    /// bloom or vignette, no message colour, no camera position.
    /// </summary>
    static (bool, float, Color32, Vector3) Blankness(LevelNextStep step) =>
        (step.placeBexil || step.enabledSections.Count > 0, step.bloomIntensity + step.vignetteIntensity,
            step.displayMessageColor, step.cameraPos + step.cameraMgrPos);
}
