namespace Velmora.Game;

// The grid decides whether a cube moves: only a bexil that is rolling into its cell pushes it, and a cube that has set
// off always finishes its cell. How far the two overlap only sets the pace.
public sealed partial class IceCubeController
{
    const float Slack = 0.02f;
    const float CoastSeconds = 0.5f;
    const float CoastReach = 0.5f;
    const float ArrivalDistance = 0.01f;

    Vector3 moveSpeed;
    float contactDistance;

    /// <summary>The bexil came in with the ice power; it may leave again even if it spends the power inside.</summary>
    bool passingThrough;

    public bool cubeMoving { get; private set; }

    /// <summary>The centre of the cell that the cube stands in or is sliding to.</summary>
    Vector3 Cell => homeTile is null || cubeMoveOverride ? Owner.Position : Grid.RestingPoint(homeTile);

    bool IsPushed => !passingThrough && Grid.Same(Bexil.targetFloorTile, Cell);

    float Overlap =>
        passingThrough ? 0 : contactDistance - Slack - Vector3.Distance(Owner.Position, Bexil.Owner.Position);

    protected override void OnContactEnter(SceneObject other) => OnContactStay(other);

    protected override void OnContactStay(SceneObject other)
    {
        if (!IsBexil(other)) return;
        if (Bexil.Ice.icePowerActive)
        {
            passingThrough = true;
            Audio.PlayWallPass();
        }
        else if (!cubeMoving && !cubeMoveOverride && IsPushed)
        {
            cubeMoving = UpdateMoveTarget();
            if (cubeMoving) Audio.PlayIceSlide();
            else Bexil.WallGoBack();
        }
    }

    protected override void OnContactExit(SceneObject other)
    {
        if (IsBexil(other)) passingThrough = false;
    }

    bool UpdateMoveTarget()
    {
        var away = Owner.Position - Bexil.Owner.Position;
        var next = Cell + (HelperMethods.LargestAbsV3Index(away.Flat()) == 0
            ? Vector3.UnitX * MathF.CopySign(1, away.X)
            : Vector3.UnitZ * MathF.CopySign(1, away.Z));
        var tile = Grid.TileAt(Game.activePushIceTiles, next - Grid.Up);
        if (tile is null || Links.Any(other => Grid.Same(other.Cell, next))) return false;
        homeTile = tile;
        return true;
    }

    void MoveTowardsTarget()
    {
        var from = Owner.Position;
        var overlap = Overlap;
        if (overlap <= 0 || (overlap < Slack && Vector3.Distance(from, Cell) < CoastReach))
        {
            Owner.Position = Ease.SmoothDamp(from, Cell, ref moveSpeed, CoastSeconds, FrameTime);
        }
        else
        {
            Owner.Position = Ease.MoveToward(from, Cell, overlap);
            moveSpeed = (Owner.Position - from) / FrameTime;
        }

        if (Vector3.Distance(Owner.Position, Cell) > ArrivalDistance) return;
        Owner.Position = Cell;

        // If the way is barred, the cube rests here and the next contact bounces the bexil.
        cubeMoving = Overlap > 0 && IsPushed && UpdateMoveTarget();
        if (cubeMoving) MoveTowardsTarget();
        else moveSpeed = Vector3.Zero;
    }
}
