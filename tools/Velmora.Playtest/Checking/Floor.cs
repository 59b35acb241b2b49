namespace Velmora.Playtest;

/// <summary>The floor as it lies at one moment: where a move leads, walls considered and nothing else.</summary>
public sealed class Floor
{
    readonly HashSet<Vector3> tiles;
    readonly HashSet<Vector3> walls;
    readonly HashSet<Vector3> carriers;

    public Floor(Player player)
    {
        tiles = [.. player.Game.activeFloorTiles.Where(IsInPlace).Select(tile => tile.Position.Rounded())];
        walls = [.. player.Level.GetAllBelow<WallController>().Select(wall => wall.Owner.Position.Rounded())];
        carriers =
        [
            .. from device in player.Level.GetAllBelow<Component>()
               where device is WarpTrigger or SeamTrigger or FlipperController
               select TileUnder(device.Owner.Position),
        ];
    }

    public IReadOnlySet<Vector3> Tiles => tiles;

    public static bool IsInPlace(SceneObject tile) =>
        tile.IsActive && Grid.Same(tile.Position, tile.Position.Rounded());

    /// <summary>The tiles that one move from a tile leads to.</summary>
    public IEnumerable<Vector3> WaysFrom(Vector3 tile) => Grid.Directions
        .Where(step => tiles.Contains(tile + step) && !walls.Contains(tile + step))
        .Select(step => tile + step);

    /// <summary>The shortest moves to each tile that can be rolled to. A route ends on a warp or a flipper.</summary>
    public Dictionary<Vector3, string> RoutesFrom(Vector3 start)
    {
        Dictionary<Vector3, string> routes = new() { [start] = "" };
        Queue<Vector3> frontier = new([start]);
        while (frontier.TryDequeue(out var tile))
            foreach (var next in WaysFrom(tile))
                if (routes.TryAdd(next, routes[tile] + Footstep.LetterOf(next - tile)) && !carriers.Contains(next))
                    frontier.Enqueue(next);
        return routes;
    }

    public static Vector3 TileUnder(Vector3 point) =>
        point.Rounded() with { Y = MathF.Floor(point.Y + Grid.Tolerance) };
}
