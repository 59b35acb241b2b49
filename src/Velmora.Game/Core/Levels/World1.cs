/*
 * Sets up chapter 1 from a table of rows and adds what the rows do not express. GetNextStep first
 * runs the side effects that a few checkpoints need, then leaves the step itself to ChapterTable.
 * The variant picked at one checkpoint is kept in a field for a later one, so the order of calls
 * matters.
 */
using static Velmora.Game.Compass;

namespace Velmora.Game;

/// <summary>The checkpoints of chapter 1, AWAKENING.</summary>
public sealed class World1() : ChapterTable(1)
{
    // Level, checkpoint, light state, section, start tile (x, z), push, camera (x, z).
    internal static readonly CheckpointRow[] Rows =
    [
        new(1, 0, "Light", "Section1", (-8, 2), Vector3.Zero, (17, -16)) { Rig = new(-9.5f, 0, 5) },
        new(1, 5, "Dark", "Section2", (-4, -6), East, (9, -14)),
        new(1, 10, "Light", "Section1", (-19, 13), East, (-4, 3)),
        new(2, 0, "Light", "Section1", (-6, 1), East, (11, -12)),
        new(2, 5, "Dark", "Section2", (-1, -5), East, (12, -13)),
        new(2, 10, "Light", "Section1", (-23, 17), East, (-8, 8)),
        new(3, 0, "Light", "Section1", (11, -4), South, (20, -19)),
        new(3, 5, "Dark", "Section2", (7, -11), East, (18, -18)),
        new(4, 0, "Dark", "Section2", (10, -2), South, (22, -21)),
        new(4, 5, "Light", "Section1", (2, -7), South, (20, -19)),
    ];

    /// <summary>
    /// Becomes 1 at (1, 0) and 2 at (3, 0). Checkpoint (1, 5) only reads it, and finds 0 if neither
    /// has run on this instance.
    /// </summary>
    int levelVariant;

    public override LevelNextStep GetNextStep(int level, int step, SceneObject? levelObject)
    {
        switch (level, step)
        {
            case (1, 0):
                ShowVariant(levelObject, "Section1", levelVariant = 1);
                levelObject?.Find("Section1/Ambience")?.SetActive(true);
                Owner.Get<Ch1SpecialTriggers>().Chapter1Intro1();
                break;
            case (1, 5):
                ShowVariant(levelObject, "Section2", levelVariant);
                break;
            // Returns before the base call, so step 1000 needs no row in the table.
            case (1, 1000):
                return new() { levelState = "End" };
            case (3, 0):
                ShowVariant(levelObject, "Section1", levelVariant = 2);
                break;
        }

        return base.GetNextStep(level, step, levelObject);
    }
}
