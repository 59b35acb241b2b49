namespace Velmora.Game;

// Finding the way along the track, and the dip in which the blade turns.
public sealed partial class BladeController
{
    const float DipDepth = 0.75f;
    const float DipSeconds = 0.075f;
    const float DipSquash = 0.6f;

    /// <summary>Straight on, right, left, back.</summary>
    static readonly float[] TurnsByPreference = [0, 90, 270, 180];

    [Stored] SceneObject? homeTrackPiece;
    [Stored] Vector3 startOffsetPos;
    [Stored] Vector3 startRot;

    List<SceneObject> trackTiles = [];
    SceneObject? currentTrack;
    Vector3 nextMove;
    Routine? turn;

    public Vector3 Target => nextMove;

    bool IsTurning => turn is { IsRunning: true };

    void GoHome()
    {
        if (homeTrackPiece is null) return;
        Owner.Position = homeTrackPiece.Position + startOffsetPos;
        Owner.LocalEuler = startRot;
    }

    void TakeTrack(SceneObject tile)
    {
        currentTrack = tile;
        nextMove = tile.Position;
        if (homeTrackPiece is not null) return;
        homeTrackPiece = tile;
        startOffsetPos = Owner.Position - tile.Position;
        startRot = Owner.LocalEuler;
    }

    /// <summary>The next tile of the track, to which the blade turns if it does not lie straight ahead.</summary>
    SceneObject? FindWayOn()
    {
        foreach (var degrees in TurnsByPreference)
        {
            // A blade travels opposite to its own facing.
            var yaw = MathF.Round(Owner.Yaw + degrees);
            if (TrackAt(Owner.Position - Grid.Facing(yaw, 1)) is not { } tile) continue;
            if (degrees != 0) turn = Run(TurnBlade(yaw));
            return tile;
        }

        return null;
    }

    SceneObject? TrackAt(Vector3 point) => Grid.TileAt(trackTiles, point, includeInactive: true);

    void FollowMovingTrackMove()
    {
        if (currentTrack is null || currentTrack.Position == nextMove) return;
        var shift = Vector3.Abs(currentTrack.Position - nextMove).Unit();
        nextMove = currentTrack.Position;
        if (!bladeMoving) Owner.Position = nextMove;
        else if (shift.X > 0.5f) Owner.Position = Owner.Position with { X = nextMove.X };
        else if (shift.Y > 0.5f) Owner.Height = nextMove.Y;
        else if (shift.Z > 0.5f) Owner.Position = Owner.Position with { Z = nextMove.Z };
    }

    // One timer for both halves of the dip, so that slow frames hold the blade up no longer than they must.
    IEnumerable<Wait> TurnBlade(float yaw)
    {
        particleContainer.SetActive(false);
        for (var t = FrameTime; t < 2 * DipSeconds; t += FrameTime)
        {
            Dip(1 - MathF.Abs(t / DipSeconds - 1));
            if (t >= DipSeconds) Owner.Yaw = yaw;
            yield return Wait.Frame;
        }

        Dip(0);
        Owner.Yaw = yaw;
        particleContainer.SetActive(true);
    }

    void Dip(float depth)
    {
        var squash = Ease.Lerp(1, DipSquash, depth);
        Owner.Height = nextMove.Y - DipDepth * depth;
        bladeContainer.LocalScale = new(1, squash, squash);
    }
}
