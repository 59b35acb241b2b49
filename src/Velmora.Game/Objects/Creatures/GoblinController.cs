/*
 * Patrols a row of active floor tiles, turning round where the row ends. The Pacer calls GoOn for
 * each move owed and Halt when none is; both use FindNextTargetTile, which may start RotateGoblin.
 * Until InitGoblin has found a tile, and during a turn, IsHeld keeps the Pacer from reading Target
 * or moving the goblin.
 */
namespace Velmora.Game;

/// <summary>Walks up and down its row of floor tiles, and leaps on a bexil that it meets.</summary>
public sealed class GoblinController() : CreatureController("Goblin")
{
    const float TurnSpeed = 1800;

    [Stored] public string goblinColor = "Red";

    SceneObject? targetTile;
    (SceneObject? Tile, Vector3 Position) seen;

    public override Vector3 Target => targetTile!.Position;
    public override bool IsHeld => targetTile is null || !IsAfoot || State == "Turning";
    protected override string ColorName => goblinColor;

    public void ExplodeGoblin() => Explode();

    public override void GoOn()
    {
        Pacer.MoveNum++;
        // Comes before the search, which may start a turn whose "Turning" must not be overwritten.
        Become("Moving");
        targetTile = FindNextTargetTile() ?? targetTile;
    }

    public override void Halt()
    {
        Become("Idle");
        FindNextTargetTile();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Become("Idle");
        Run(InitGoblin());
    }

    // It rides its tile when that moves.
    protected override void AfterFrame()
    {
        if (targetTile is null || !IsAfoot) return;
        // Only a shift of the same tile is added; a newly chosen target would otherwise throw the
        // goblin a whole tile ahead.
        if (seen.Tile == targetTile && seen.Position != Target) Owner.Position += Target - seen.Position;
        seen = (targetTile, Target);
    }

    IEnumerable<Wait> InitGoblin()
    {
        yield return Wait.Frames(3);
        Pacer.FallInStep();
        targetTile = ActiveTileAt(Owner.Position.Rounded());
        if (targetTile is null) Log.Info("Yikes! Goblin lost");
    }

    /// <summary>The tile ahead or, at the end of the row, the one behind, to which the goblin then turns.</summary>
    SceneObject? FindNextTargetTile()
    {
        var cell = Target;
        var facing = Facing;
        if (ActiveTileAt(cell + facing) is { } ahead) return ahead;

        var behind = ActiveTileAt(cell - facing);
        if (behind is null) Log.Info("Yikes! Goblin lost");
        else Run(RotateGoblin());
        return behind;
    }

    SceneObject? ActiveTileAt(Vector3 cell) => Grid.TileAt(Game.activeFloorTiles, cell);

    IEnumerable<Wait> RotateGoblin()
    {
        Become("Turning");
        // Rounding to a quarter turn keeps errors from adding up: 91 becomes 90, and the goal 270.
        // At 1800 degrees a second this takes about 0.1 seconds.
        yield return Wait.For(TurnTo(MathF.Round(Owner.Yaw / 90) * 90 + 180, TurnSpeed));
        // A goblin that leapt or died while turning must keep its state and colliders. Otherwise
        // "Moving" lets the Pacer find it on its target and call GoOn or Halt.
        if (IsAfoot) Become("Moving");
    }

    void Become(string state)
    {
        Enter(state);
        if (state == "Idle") UseColliders("Attack");
        else if (state == "Turning") UseColliders("AttackShort");
        else UseColliders("Attack", "AttackShort");
    }
}
