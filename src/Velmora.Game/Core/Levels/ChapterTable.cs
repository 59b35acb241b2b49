namespace Velmora.Game;

/// <summary>
/// Answers what a checkpoint of its chapter looks like. A few checkpoints also act when they are asked.
/// </summary>
public abstract class ChapterTable(int chapter) : GameComponent
{
    public int Chapter => chapter;

    /// <summary>The checkpoint after a level's last row ends it; an unknown one gets a blank step.</summary>
    public virtual LevelNextStep GetNextStep(int level, int step, SceneObject? levelObject)
    {
        var rows = LevelTables.RowsOf(chapter, level);
        if (rows.Count > 0 && step == rows[^1].Checkpoint + CheckpointRow.Spacing) return new() { levelState = "End" };
        return rows.Find(row => row.Checkpoint == step)?.ToStep() ?? new();
    }

    /// <summary>Shows one of a section's alternatives ("0a" is variant 0) and hides the others.</summary>
    protected static void ShowVariant(SceneObject? levelObject, string section, int levelVariant)
    {
        string[] variants = ["0a", "0b", "0c"];
        for (var i = 0; i < variants.Length; i++)
            levelObject?.Find($"{section}/{variants[i]}")?.SetActive(i == levelVariant);
    }
}
