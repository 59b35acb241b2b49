namespace Velmora.Game;

// Which tile the bexil is on, and which ways are open from the one it is heading for.
public sealed partial class BexilController
{
    const float RecheckSeconds = 0.1f;
    const float SameHeight = 0.4f;

    /// <summary>The resting point of the tile that the bexil is registered on.</summary>
    public Vector3 currentFloorTile;

    readonly bool[] validMoveDirections = new bool[4];
    float checkForTileMoveIntoRangeTimer;

    public bool MoveDirectionAvailable(Vector3 direction) =>
        Array.IndexOf(Grid.Directions, direction) is >= 0 and var index && validMoveDirections[index];

    /// <summary>Works out the open directions from a resting point, and returns the floor tile under it.</summary>
    SceneObject? UpdateValidMoves(Vector3 restingPoint)
    {
        checkForTileMoveIntoRangeTimer = RecheckSeconds;
        var here = restingPoint - Grid.Up;
        for (var i = 0; i < validMoveDirections.Length; i++)
        {
            var next = here + Grid.Directions[i];
            validMoveDirections[i] = Hints.MayEnter(next) && Grid.TileAt(Game.activeFloorTiles, next) is not null;
        }

        if (!MoveDirectionAvailable(currentTravelDirection)) currentTravelDirection = Vector3.Zero;
        return Grid.TileAt(Game.activeFloorTiles, here);
    }

    void UpdateCurrentFloorTile()
    {
        var below = Owner.Position.Rounded() - Grid.Up;
        var tile = Grid.TileAt(Game.activeFloorTiles, below, includeInactive: true) ?? NearestTile(below);
        if (tile is null) Log.Info("Yikes! It doesn't exist");

        // Rounded, because a tile that has been turned into place is off the grid by a hair.
        else currentFloorTile = Grid.Same(tile.Position, below) ? below + Grid.Up : Grid.RestingPoint(tile);
        TileShadowUpdate();
    }

    SceneObject? NearestTile(Vector3 point)
    {
        SceneObject? nearest = null;
        var least = float.MaxValue;
        foreach (var tile in Game.activeFloorTiles)
        {
            var distance = Vector3.Distance(tile.Position, point);
            if (distance >= least) continue;
            nearest = tile;
            least = distance;
        }

        return nearest;
    }

    void TileShadowUpdate()
    {
        var floor = Owner.Height - 1;
        foreach (var tile in Game.activeFloorTiles)
            if (tile.IsActive)
                tile.GetBelow<FloorTileController>()?.EnableShadows(MathF.Abs(floor - tile.Height) < SameHeight);
    }
}
