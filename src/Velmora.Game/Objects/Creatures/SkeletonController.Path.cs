namespace Velmora.Game;

// The path's first tile, its head, is the one that the skeleton walks to or stands on.
public sealed partial class SkeletonController
{
    const int TilesInGaze = 3;
    const float LongestStride = 1.05f;
    const float LeastTileShift = 0.01f;
    const int Never = int.MaxValue;

    readonly List<SceneObject> tileList = [];
    SceneObject? watchedTile;
    Vector3 previousHomeTilePos;
    bool noNewTargetsAllowed;

    // A move number rather than a flag, so that where it falls asleep does not depend on how far it was trailing.
    int sleepAfterMove = Never;

    public override Vector3 Target => tileList[0].Position;
    public override bool IsHeld => IsAsleep || idleSkeleton || !IsAfoot || tileList.Count == 0;

    public void NewBexilTarget(SceneObject newTargetTile)
    {
        if (!IsAsleep) tileList.Add(newTargetTile);
    }

    /// <summary>It still takes the step that answers the bexil's present move.</summary>
    public void PutSkeletonToSleepAtNextTarget() => sleepAfterMove = Math.Min(sleepAfterMove, Bexil.bexilMoveNum);

    public override void GoOn()
    {
        if (Pacer.MoveNum >= sleepAfterMove)
        {
            ResetSkeleton();
            return;
        }

        if (noNewTargetsAllowed || tileList.Count == 1) return;
        Pacer.MoveNum++;
        Face(tileList[1]);
        if (Vector3.Distance(Owner.Position, tileList[1].Position) > LongestStride)
        {
            ResetSkeleton();
            return;
        }

        tileList.RemoveAt(0);
        Become("Moving");
    }

    public override void Halt()
    {
        if (Pacer.MoveNum >= sleepAfterMove)
        {
            ResetSkeleton();
            return;
        }

        Become("Idle");
        if (tileList.Count > 1) Face(tileList[1]);
    }

    protected override void AfterFrame()
    {
        if (idleSkeleton || !IsAfoot || tileList.Count == 0) return;
        if (IsAsleep) gaze.Yaw = Grid.YawOf(heading);
        WatchHead();
        if (IsMoving) Owner.Height = Target.Y;
        else Owner.Position = Target;
    }

    void InitSkeleton()
    {
        tileList.Clear();
        for (var i = 0; i <= TilesInGaze; i++)
            if (FindTileByPosition(Owner.Position.Rounded() + heading * i) is { } tile) tileList.Add(tile);
        Bexil.AddSkeleton(this);
        Pacer.FallInStep();
        sleepAfterMove = Never;
    }

    /// <summary>A tile that moves while the skeleton walks to it is the last that it will take.</summary>
    void WatchHead()
    {
        var sameTile = watchedTile == tileList[0];
        if (sameTile && Vector3.Distance(previousHomeTilePos, Target) <= LeastTileShift) return;
        if (sameTile && IsMoving) sleepAfterMove = Pacer.MoveNum;
        watchedTile = tileList[0];
        previousHomeTilePos = Target;
    }

    void ResetSkeleton()
    {
        tileList.RemoveRange(1, tileList.Count - 1);
        Become("Sleeping");
    }

    SceneObject? FindTileByPosition(Vector3 at) => Grid.TileAt(Game.activeFloorTiles, at, includeInactive: true);

    IEnumerable<Wait> FindHomeTile()
    {
        // The checkpoint that switches a section on gathers its tiles in the same frame.
        yield return Wait.Frame;
        if (idleSkeleton || tileList.Count > 0) yield break;
        Log.Info("Finding home tile");
        if (FindTileByPosition(Owner.Position) is { } home) tileList.Add(home);
        else Log.Info("Yikes! No home tile");
    }
}
