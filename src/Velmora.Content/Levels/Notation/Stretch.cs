namespace Velmora.Content;

/// <summary>
/// The drawing of one stretch: maps first, then a word for each letter. The words are in the Words folder; legs,
/// seams and scenery are added by rule.
/// </summary>
public sealed partial class Stretch(CheckpointRow row, Palette palette)
{
    readonly List<Cell> cells = [];
    readonly List<Action> finishingTouches = [];
    Vector3? topLeft;

    public CheckpointRow Row => row;
    public Palette Palette => palette;

    /// <summary>Holds the whole stretch, at the world's origin. It is named after the checkpoint.</summary>
    public SceneObject Root { get; } = new($"{row.Checkpoint}");

    public IReadOnlyList<Cell> Cells => cells;

    /// <summary>Set by the exit tower, or by a finale.</summary>
    public Cell? Ending { get; set; }

    /// <summary>
    /// Draws the cells at one height, seen from above with north up: a character and a space for each. The first map
    /// holds the start, which pins it to the world; further maps line up with its top left corner.
    /// </summary>
    public void Map(string drawing, int height = 0)
    {
        var marks = Marks(drawing).ToList();
        topLeft ??= PinToStart(marks, height);
        foreach (var (letter, line, column) in marks)
        {
            var position = topLeft.Value + new Vector3(column, height, -line);
            if (At(position) is { } taken) throw taken.Mistake("is drawn on two maps");
            cells.Add(new(this, letter, position, line + 1, column + 1));
        }
    }

    /// <summary>The cells that bear any of these letters, in reading order.</summary>
    public List<Cell> All(string letters) =>
    [
        .. letters.SelectMany(letter => cells.FindAll(cell => cell.Letter == letter) is { Count: > 0 } found
            ? found
            : throw Mistake($"there is no '{letter}' on the map")),
    ];

    public List<Cell> All(char letter) => All($"{letter}");

    public Cell One(char letter) =>
        All(letter) is [var only] ? only : throw All(letter)[1].Mistake("must be the only one of its letter");

    public Cell? At(Vector3 position) => cells.Find(cell => cell.Position == position);

    /// <summary>A child of the root with this name or path, made when it is first asked for.</summary>
    public SceneObject Group(string path) =>
        path.Split('/').Aggregate(Root, (parent, name) => parent.Find(name) ?? parent.AddChild(name));

    /// <summary>
    /// Puts work off until every word has been said and everything stands on its platform, as it was drawn.
    /// </summary>
    public void Finally(Action touch) => finishingTouches.Add(touch);

    public LevelException Mistake(string what) => new($"Stretch {row.Name}: {what}");

    static IEnumerable<(char Letter, int Line, int Column)> Marks(string drawing) =>
        from line in drawing.ReplaceLineEndings("\n").Split('\n').Index()
        from mark in line.Item.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index()
        where mark.Item != "."
        select (mark.Item is [var letter] ? letter : Cell.Smudge, line.Index, mark.Index);

    Vector3 PinToStart(List<(char Letter, int Line, int Column)> marks, int height)
    {
        if (height != 0 || marks.FindAll(mark => mark.Letter == Glyphs.Start) is not [var start])
            throw Mistake($"the first map must be at height 0 and hold one '{Glyphs.Start}'");
        return row.StartTile - new Vector3(start.Column, 0, -start.Line);
    }
}
