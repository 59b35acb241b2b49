namespace Velmora.Content;

/// <summary>A level: one drawing for each checkpoint that its chapter's table lists.</summary>
public abstract class Level(int chapter, int number)
{
    public int Chapter => chapter;
    public int Number => number;

    public SceneObject Build(Palette palette)
    {
        var level = new SceneObject($"Level{chapter}-{number}");
        foreach (var row in LevelTables.RowsOf(chapter, number))
        {
            var section =
                level.Find(row.Section) ?? level.AddChild(row.Section).With(new StretchSwitch()).SetActive(false);
            var stretch = new Stretch(row, palette);
            Draw(stretch);
            section.AddStretch(row, stretch.Finish().SetActive(false));
        }

        return level;
    }

    /// <summary>One stretch with its letters explained, but not yet built.</summary>
    public void Draw(Stretch stretch)
    {
        Action<Stretch>[] drawings = [Stretch0, Stretch5, Stretch10];
        drawings[stretch.Row.Checkpoint / CheckpointRow.Spacing](stretch);
    }

    protected abstract void Stretch0(Stretch s);
    protected virtual void Stretch5(Stretch s) { }
    protected virtual void Stretch10(Stretch s) { }
}
