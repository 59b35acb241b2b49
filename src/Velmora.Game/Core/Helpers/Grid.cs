namespace Velmora.Game;

/// <summary>Tiles lie on whole coordinates, and the bexil rests one unit above them.</summary>
public static class Grid
{
    public const float Tolerance = 0.05f;

    /// <summary>How far a floor's surface lies above its tile's position.</summary>
    public const float TileTop = 0.5f;

    /// <summary>In the order of their yaws: 0, 90, 180 and 270.</summary>
    public static readonly Vector3[] Directions = [Compass.North, Compass.East, Compass.South, Compass.West];

    public static Vector3 Up => Vector3.UnitY;

    /// <summary>A step along this leaves a thing where it is on screen.</summary>
    public static Vector3 TowardCamera => new(1, 1, -1);

    public static Vector3 NoTarget => new(10000);

    public static bool Same(Vector3 a, Vector3 b) => HelperMethods.SamePosition(a, b, Tolerance);

    public static Vector3 RestingPoint(SceneObject tile) => tile.Position + Up;

    /// <summary>The yaw that turns +z into one of the four directions.</summary>
    public static float YawOf(Vector3 direction) => 90 * Array.IndexOf(Directions, direction);

    /// <summary>The direction that a yaw faces, when it is that near a quarter turn; otherwise north.</summary>
    public static Vector3 Facing(float yaw, float tolerance)
    {
        for (var i = 1; i < Directions.Length; i++)
            if (MathF.Abs(Angles.Delta(yaw, 90 * i)) <= tolerance) return Directions[i];
        return Compass.North;
    }

    /// <summary>The first of the tiles that lies at a position.</summary>
    public static SceneObject? TileAt(List<SceneObject> tiles, Vector3 position, bool includeInactive = false)
    {
        foreach (var tile in tiles)
            if (Same(tile.Position, position) && (includeInactive || tile.IsActive)) return tile;
        return null;
    }
}
