/*
 * Holds chapter 2's checkpoint rows and adds two side effects to the lookup in ChapterTable.
 * Asking for certain checkpoints of levels 2 and 3 picks or shows a section variant, and reaching
 * the end of levels 1 to 3 sends an analytics event.
 */
using static Velmora.Game.Compass;

namespace Velmora.Game;

/// <summary>The checkpoints of chapter 2, LIGHT.</summary>
public sealed class Chapter2() : ChapterTable(2)
{
    // Level, checkpoint, light state, section, start tile (x, z), push, camera (x, z).
    internal static readonly CheckpointRow[] Rows =
    [
        new(1, 0, "Light", "Section1", (5, -9), Vector3.Zero, (17, -17)),
        new(1, 5, "Dark", "Section2", (10, -2), South, (15.5f, -15)),
        new(1, 10, "Light", "Section1", (-14, 7), East, (0, -2)),
        new(2, 0, "Light", "Section1", (4, -11), East, (17, -17)),
        new(2, 5, "Dark", "Section2", (-1, -5), East, (15, -15)),
        new(3, 0, "Dark", "Section2", (1, 2), South, (8, -11)) { CameraSetup = "Illusion" },
        new(3, 5, "Light", "Section1", (-26, 18), East, (-8.5f, 8)),
        new(4, 0, "Light", "Section1", (12, -5), South, (24, -24)),
        new(4, 5, "Dark", "Section2", (10, -2), South, (23, -20)),
        new(4, 10, "Light", "Section1", (-5, -2), East, (15, -15)),
        new(5, 0, "Light", "Section1", (-10, 10), South, (8.75f, -15)),
        new(5, 5, "Dark", "Section2", (1, -1), South, (10.5f, -17)),
        new(6, 0, "Dark", "Section2", (-9, -4), East, (2, -10)),
        new(6, 5, "Light", "Section1", (-9, -6), South, (0, -24)),
    ];

    /// <summary>
    /// Outlives the call: set at checkpoint 0 and read at checkpoint 5, so asking for 5 first uses
    /// whatever was left, initially 0.
    /// </summary>
    int levelVariant;

    public override LevelNextStep GetNextStep(int level, int step, SceneObject? levelObject)
    {
        // Level 2 gets variant 1 ("0b") and level 3 variant 2 ("0c").
        if (level is 2 or 3 && step == 0) levelVariant = level - 1;
        if (level is 2 or 3 && step == 5) ShowVariant(levelObject, level == 2 ? "Section2" : "Section1", levelVariant);

        var next = base.GetNextStep(level, step, levelObject);
        // Level 1's last row is 10, so step 15 yields "End" and sends Ch002_Lvl001_Finish, again
        // on each such request.
        if (next.levelState == "End" && level <= 3) Analytics.LevelConversionEvent($"Ch002_Lvl00{level}_Finish");
        return next;
    }
}
