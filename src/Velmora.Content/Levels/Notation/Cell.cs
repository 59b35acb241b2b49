namespace Velmora.Content;

/// <summary>One mark on a map: perhaps a floor, at most one thing, and any number of trimmings.</summary>
public sealed class Cell
{
    /// <summary>Stands for two characters with no space between them.</summary>
    internal const char Smudge = '\uFFFD';

    readonly int line;
    readonly int column;
    readonly List<SceneObject> contents = [];
    SceneObject? thing;

    internal Cell(Stretch stretch, char letter, Vector3 position, int line, int column) =>
        (Stretch, Letter, Position, this.line, this.column) = (stretch, letter, position, line, column);

    public Stretch Stretch { get; }
    public char Letter { get; }

    /// <summary>Where the tile's object is, as drawn.</summary>
    public Vector3 Position { get; }

    /// <summary>The bexil can roll here, at least some of the time.</summary>
    public bool IsFloor { get; private set; }

    /// <summary>Whether masonry is built here. Ground that brings its own model has none.</summary>
    public bool HasSlab { get; private set; }

    /// <summary>A column stands here, for something that is not on the floor.</summary>
    public bool HasPedestal { get; private set; }

    /// <summary>Ground of a special kind, in place of the plain tile.</summary>
    public SceneObject? Ground { get; private set; }

    /// <summary>The platform that the cell and all in it belong to.</summary>
    public Piece? Carrier { get; internal set; }

    /// <summary>Plain floor with nothing on it to be seen.</summary>
    internal bool IsBare => HasSlab && contents.TrueForAll(content => content.Name is "FloorTile" or "Cue");

    /// <summary>The side on which floor at another height seems to join. The stone shows no end there.</summary>
    internal Vector3? SeemsToGoOn { get; set; }

    /// <summary>Its stone is as deep as it is wide, and has neither legs nor keel.</summary>
    internal bool IsGirder { get; set; }

    internal bool IsExplained => IsFloor || HasPedestal || contents.Count > 0;

    /// <summary>Makes this a floor: a plain tile, unless special ground is laid as well.</summary>
    public Cell Floor()
    {
        if (Ground is null) HasSlab = true;
        IsFloor = true;
        return this;
    }

    /// <summary>Lays special ground, which must bring its own <see cref="FloorTile"/>.</summary>
    public Piece Lay(SceneObject ground, bool onSlab)
    {
        if (Ground is not null) throw Mistake($"has two kinds of ground, {Ground.Name} and {ground.Name}");
        Ground = Add(ground);
        IsFloor = true;
        HasSlab = onSlab;
        return new(ground, this);
    }

    public Cell Pedestal()
    {
        HasPedestal = true;
        return this;
    }

    /// <summary>Stands the cell's one thing here. Its local position is taken as an offset from the tile's.</summary>
    public Piece Place(SceneObject newThing)
    {
        if (thing is not null) throw Mistake($"holds two things, {thing.Name} and {newThing.Name}");
        thing = Add(newThing);
        return new(newThing, this);
    }

    /// <summary>
    /// Like <see cref="Place"/>, for what takes no room. It goes under the platform or the stretch's root.
    /// </summary>
    public SceneObject Add(SceneObject trimming)
    {
        trimming.LocalPosition += Position;
        contents.Add(Stretch.Root.AddChild(trimming));
        return trimming;
    }

    public bool Holds<T>() where T : Component => contents.Exists(content => content.GetBelow<T>() is not null);

    public Cell? Toward(Vector3 direction) => Stretch.At(Position + direction);

    /// <summary>The yaw that turns a thing's +z in a direction, which must be one of the four.</summary>
    public float YawToward(Vector3 direction) =>
        Grid.Directions.Contains(direction)
            ? Grid.YawOf(direction)
            : throw Mistake("must face north, east, south or west");

    public LevelException Mistake(string what) => Stretch.Mistake($"{this} {what}");

    public override string ToString() =>
        $"'{Letter}' in row {line}, column {column}{(Position.Y == 0 ? "" : $" at height {Position.Y}")}";

    /// <summary>Whatever a word has moved under a group of its own stays there.</summary>
    internal void Assemble()
    {
        if (IsFloor && Ground is null) Add(FloorTile.Build());
        if (Carrier is null) return;
        foreach (var content in contents.Where(content => content.Parent == Stretch.Root))
            content.MoveUnder(Carrier.Object);
    }
}
