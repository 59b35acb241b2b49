namespace Velmora.Game;

/// <summary>An unseen warp along the camera's line of sight, for a bexil that is heading for this tile.</summary>
public sealed class SeamTrigger : GameComponent
{
    [Stored] public Vector3 shift;

    protected override void OnContactStay(SceneObject other)
    {
        if (!IsBexil(other) || !Grid.Same(Bexil.targetFloorTile, Grid.RestingPoint(Owner))) return;
        Bexil.Shift(shift);
        Bexil.StopBexilFollowers();
    }
}
