namespace Velmora.Game;

// Stand-ins until the real classes arrive. Delete each with its heading; leave the blank lines and other headings.

// ---- hints

public sealed class HintMoveManager : GameComponent
{
    public bool showingHint;
    public bool waitingForFireball;

    /// <summary>Whether a tile may be entered: any outside hint mode, and in it only those with a walkable marker.</summary>
    public bool MayEnter(Vector3 tile) => true;
    public void NewMove(SceneObject? targetTile) { }
    public void CheckForHint(int chapterNum, int levelNum, int checkpointNum, string? levelState) { }
    public void GoToHintMode() { }
    public void StopRecording() { }
}

// ---- machines

// ---- end
