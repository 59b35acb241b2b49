namespace Velmora.Game;

/// <summary>The trigger volume in an exit's doorway.</summary>
public sealed class CheckpointValues : GameComponent
{
    [Stored] public int checkpointNum;

    protected override void OnContactEnter(SceneObject other)
    {
        if (IsBexil(other)) Game.CheckPointReached(checkpointNum, respawn: false, fromBexilDeath: false);
    }
}
