namespace Velmora.Game;

/// <summary>Hint mode: a ring of markers runs ahead along the recorded path, and the bexil may go only there.</summary>
public sealed class HintMoveManager : GameComponent
{
    /// <summary>The next move's tile, and the one after it, which the bexil asks about as that move starts.</summary>
    const int WalkableMarkers = 2;

    /// <summary>The last tiles lie at and in the exit, which shows the way by itself.</summary>
    const int UnshownAtEnd = 2;

    const float DelayPerMarker = 0.125f;

    public SceneObject hintPath = null!;
    public int numOfMovesToShow = 4;

    /// <summary>The path of a chapter, level and checkpoint.</summary>
    public Func<int, int, int, List<HintRecord>> pathSource = HintPaths.Shipped;

    public SceneObject hintSystemXform = null!;
    public bool showingHint;
    public bool recordingMoves;
    public bool waitingForFireball;
    public int currentChapter;
    public string? currentLevelState;

    readonly List<HintPathController> markers = [];
    List<HintRecord> hintSequence = [];
    MoveRecorder? moveRecorder;
    Routine? pending;
    bool hintSystemInit;
    bool hintOnNextLevel;
    int hintCounter;

    protected override void OnCreate()
    {
        hintSystemXform = Scene.Root("Level").Child("HintSystem");
        moveRecorder = Scene.Root("Canvas").Find("DevMenu")?.GetBelow<MoveRecorder>();
    }

    public void GoToHintMode()
    {
        hintOnNextLevel = true;
        Game.RestartFromCheckpoint(bexilDeath: false);
    }

    /// <summary>Ends every checkpoint placement: hint mode starts if it was asked for, and otherwise ends.</summary>
    public void CheckForHint(int chapterNum, int levelNum, int checkpointNum, string? levelState)
    {
        currentChapter = chapterNum;
        currentLevelState = levelState;
        EndRun();
        showingHint = hintOnNextLevel;
        hintOnNextLevel = false;
        if (showingHint) pending = Run(StartHintCoroutine(chapterNum, levelNum, checkpointNum));
    }

    public void NewMove(SceneObject? targetTile)
    {
        if (recordingMoves)
        {
            moveRecorder?.AddMove(targetTile);
        }
        else if (showingHint && hintSystemInit)
        {
            hintCounter++;
            pending?.Stop();
            pending = Run(UpdateHintsCoroutine());
        }
    }

    /// <summary>Whether a tile may be entered: any outside hint mode, and in it those with a walkable marker.</summary>
    public bool MayEnter(Vector3 tile)
    {
        foreach (var marker in markers)
            if (marker.walkablePath && Grid.Same(marker.Owner.Position, tile)) return true;
        return !showingHint;
    }

    public void StopRecording()
    {
        recordingMoves = false;
        moveRecorder?.StopRecording();
    }

    // A wait that outlived its run would advance the next one.
    void EndRun()
    {
        pending?.Stop();
        hintSystemInit = false;
        waitingForFireball = false;
        hintCounter = 0;
        foreach (var marker in markers) marker.Owner.Destroy();
        markers.Clear();
    }

    IEnumerable<Wait> StartHintCoroutine(int chapterNum, int levelNum, int checkpointNum)
    {
        hintSequence = pathSource(chapterNum, levelNum, checkpointNum);
        yield return Wait.Frame;
        showingHint = hintSequence.Count > 0;
        if (!showingHint) yield break;

        for (var slot = 0; slot < numOfMovesToShow; slot++)
            markers.Add(hintSystemXform.AddChild(hintPath.Copy()).Get<HintPathController>());
        yield return Wait.Frame;
        hintSystemInit = true;
        yield return Wait.For(UpdateHintsCoroutine());
    }

    IEnumerable<Wait> UpdateHintsCoroutine()
    {
        for (; hintCounter < hintSequence.Count && hintSequence[hintCounter].IsCommand; hintCounter++)
        {
            var command = hintSequence[hintCounter];
            if (command.Code == HintRecord.FireballCode)
            {
                HideAllPaths();
                waitingForFireball = true;
                while (waitingForFireball) yield return Wait.Frame;
            }
            else if (command.Code == HintRecord.WaitCode)
            {
                HideAllPaths();
                yield return Wait.Seconds(command.Argument);
            }
        }

        UpdatePathPositions();
    }

    void HideAllPaths() => markers.ForEach(marker => marker.HidePath());

    void UpdatePathPositions()
    {
        var cutOff = false;
        for (var ahead = 0; ahead < markers.Count; ahead++)
        {
            var index = hintCounter + ahead;
            var marker = markers[index % markers.Count];
            var delay = ahead * DelayPerMarker;
            if (index >= hintSequence.Count)
            {
                marker.SetPosition(Grid.NoTarget, true, delay, false);
                continue;
            }

            cutOff = cutOff || hintSequence[index].IsCommand || ComesBack(index);
            var shown = index < hintSequence.Count - UnshownAtEnd && !cutOff;
            marker.SetPosition(hintSequence[index].Values, shown, delay, ahead < WalkableMarkers && !cutOff);
        }
    }

    /// <summary>Whether a record's tile is the bexil's own or has a marker already; another would mislead.</summary>
    bool ComesBack(int index)
    {
        var tile = hintSequence[index].Values;
        for (var earlier = hintCounter; earlier < index; earlier++)
            if (Grid.Same(hintSequence[earlier].Values, tile)) return true;
        return Grid.Same(Bexil.targetFloorTile - Grid.Up, tile);
    }
}
