namespace Velmora.Content;

/// <summary>Something on the map that a switch can raise, sink, slide or turn.</summary>
public sealed class Piece
{
    /// <summary>Just below where the fog swallows everything.</summary>
    public const float FogDepth = 7;

    public Piece(SceneObject thing, Cell cell)
    {
        Object = thing;
        Cell = cell;
        cell.Stretch.Pieces.Add(this);
    }

    public SceneObject Object { get; }
    public Cell Cell { get; }
    public float SinkDepth { get; set; } = FogDepth;
    public bool StartsSunk { get; private set; }

    /// <summary>The colour and emblem of the first visible switch that moves it.</summary>
    public Emblem? Emblem { get; internal set; }

    /// <summary>
    /// Where else it can stand, as offsets and yaws from where it is drawn. A platform's are outlined in the air.
    /// </summary>
    internal List<(Vector3 Offset, float Yaw)> Haunts { get; } = [];

    /// <summary>It is drawn where it will stand, and waits below until it is raised.</summary>
    public Piece Sunk()
    {
        StartsSunk = true;
        return this;
    }

    internal void TakeFirstPose()
    {
        if (StartsSunk) Object.LocalPosition -= Grid.Up * SinkDepth;
    }
}
