namespace Velmora.Game;

// Rolling from tile centre to tile centre under the bexil's own control.
public sealed partial class BexilController
{
    const float slowMoveScaler = 0.25f;
    const int MostCentresInAFrame = 11;

    public float maxMoveSpeed = 0.2f;
    public float minMoveSpeed = 0.1f;
    public float accelTime = 0.1f;
    public float decelTime = 0.2f;
    public bool bexilSlow;

    public float currentSpeed;
    public float distanceToNextTarget;

    /// <summary>The resting point that the bexil rolls towards.</summary>
    public Vector3 targetFloorTile;

    /// <summary>The last direction that the bexil took under its own control.</summary>
    public Vector3 previousTravelDirection;

    public Vector3 requestedPlayerDirection;

    /// <summary>Zero while the bexil rolls into its target to stop there.</summary>
    public Vector3 currentTravelDirection;

    Vector3 moveDir;
    Vector3 prevPos;
    bool decelerating;

    float TopSpeed => bexilSlow ? maxMoveSpeed * slowMoveScaler : maxMoveSpeed;

    /// <summary>How far the target is, seen from above; zero when the bexil is as good as on it.</summary>
    float Remaining => (targetFloorTile - Owner.Position).Flat().Length() is > 1e-5f and var length ? length : 0;

    public void ResetPrevTravelDir() => previousTravelDirection = Vector3.Zero;

    public void StopAtTarget() => currentTravelDirection = Vector3.Zero;

    void MoveBexil()
    {
        moveDir = (Owner.Position - prevPos).Unit();
        prevPos = Owner.Position;
        if (automaticMove || bexilDead) return;

        if (currentTravelDirection != Vector3.Zero) RollOn();
        else if (Remaining > 0) RollIntoTarget();
        else Rest();

        if (Vector3.Distance(currentFloorTile, Owner.Position) > 0.5f) UpdateCurrentFloorTile();
    }

    void Rest()
    {
        currentSpeed = 0;
        decelerating = false;
        if (MoveDirectionAvailable(requestedPlayerDirection))
            UpdateTravelDirection(requestedPlayerDirection, incrementMoveCount: true);
        if (checkForTileMoveIntoRangeTimer < 0) UpdateValidMoves(targetFloorTile);
    }

    void RollIntoTarget()
    {
        if (decelerating) currentSpeed = MathF.Max(0, currentSpeed - (TopSpeed - minMoveSpeed) / decelTime * FrameTime);
        else if (TimeToReachTarget(Remaining) > decelTime) Accelerate();
        else decelerating = true;

        var step = MathF.Max(currentSpeed, minMoveSpeed) * FrameTime;
        Owner.Position = Ease.MoveToward(Owner.Position, targetFloorTile, step);
    }

    void RollOn()
    {
        Accelerate();
        if (Remaining == 0) UpdateTarget();
        else if (WantsToTurn()) currentTravelDirection = Vector3.Zero;

        var step = currentSpeed * FrameTime;
        for (var centres = 0; centres < MostCentresInAFrame; centres++)
        {
            distanceToNextTarget = Vector3.Distance(Owner.Position, targetFloorTile);
            Owner.Position = Ease.MoveToward(Owner.Position, targetFloorTile, step);
            step -= distanceToNextTarget;
            if (step <= 0 || !UpdateTarget()) return;
        }

        Log.Info("Too many bexil loops");
    }

    bool WantsToTurn() =>
        requestedPlayerDirection != currentTravelDirection && MoveDirectionAvailable(requestedPlayerDirection);

    /// <summary>
    /// At a centre passed at speed: turn if asked, else roll straight on. False when the way ends here.
    /// </summary>
    bool UpdateTarget()
    {
        UpdateCurrentFloorTile();
        var direction = WantsToTurn() ? requestedPlayerDirection : currentTravelDirection;
        if (direction == Vector3.Zero) return false;
        UpdateTravelDirection(direction, incrementMoveCount: true);
        return true;
    }

    void UpdateTravelDirection(Vector3 direction, bool incrementMoveCount)
    {
        distanceToNextTarget = 1;
        currentTravelDirection = direction;
        targetFloorTile = currentFloorTile + direction;
        if (direction != Vector3.Zero && !automaticMove) previousTravelDirection = direction;
        var tile = UpdateValidMoves(targetFloorTile);
        if (incrementMoveCount)
        {
            bexilMoveNum++;
            Hints.NewMove(tile);
        }

        if (tile is null) return;
        foreach (var follower in Followers()) follower.NewBexilTarget(tile);
    }

    void Accelerate() => currentSpeed = MathF.Min(TopSpeed, currentSpeed + TopSpeed / accelTime * FrameTime);

    /// <summary>The time to cover a distance while slowing evenly to the lowest speed.</summary>
    float TimeToReachTarget(float distance) =>
        currentSpeed <= 0 ? float.MaxValue : 2 * distance / (currentSpeed + minMoveSpeed);
}
