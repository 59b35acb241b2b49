namespace Velmora.Game;

// Entering a checkpoint: on arrival, after a death and at a restart.
public sealed partial class GameManager
{
    const float GateSeconds = 1;
    const float PlacementHold = 0.25f;
    const float ReviewDelay = 4;

    public int activeCheckpoint;
    public string? levelState = "Light";

    float checkpointCooldown;
    int levelAttempts = 1;

    /// <summary>The checkpoint move or the level end that is under way.</summary>
    Routine? transition;

    /// <summary>A level stands, and has neither ended nor been left.</summary>
    public bool InPlay { get; private set; }

    /// <summary>One entry a second, one move at a time, and none once the level is over.</summary>
    public bool GateOpen => InPlay && checkpointCooldown < 0 && transition is not { IsRunning: true };

    /// <summary>A freshly loaded level enters its first checkpoint, whatever came just before.</summary>
    public void BeginLevel(int chapter, int level)
    {
        LeaveLevel();
        chapterNumber = chapter;
        levelNumber = level;
        InPlay = true;
        checkpointCooldown = -1;
        CheckPointReached(0, respawn: false, fromBexilDeath: false);
    }

    /// <summary>The player is off to the menus: nothing that the level had begun may follow them there.</summary>
    public void LeaveLevel()
    {
        InPlay = false;
        Owner.Get<Ch1SpecialTriggers>().StopOpening();
        transition?.Stop();
    }

    /// <summary>Does nothing while the gate is shut, so a refused restart leaves the bexil free.</summary>
    public void RestartFromCheckpoint(bool bexilDeath)
    {
        if (!GateOpen) return;
        Bexil.HoldForRespawn();
        CheckPointReached(activeCheckpoint, respawn: true, bexilDeath);
    }

    public void CheckPointReached(int checkpointNumber, bool respawn, bool fromBexilDeath)
    {
        if (!GateOpen) return;
        activeCheckpoint = checkpointNumber;
        checkpointCooldown = GateSeconds;
        Log.Info($"Checkpoint {chapterNumber}-{levelNumber}-{checkpointNumber}");
        ReportEntry(respawn, fromBexilDeath);

        var table = Owner.GetAllBelow<ChapterTable>().Find(table => table.Chapter == chapterNumber);
        var step = table?.GetNextStep(levelNumber, checkpointNumber, Helper.GetCurrentLvlXform()) ?? new();
        if (checkpointNumber == 0) levelState = step.levelState;
        transition = Run(step.levelState == "End" ? LevelEnd() : MoveToCheckpoint(step, respawn, checkpointNumber));

        Menus.displayColor = step.displayMessageColor;
        Hud.ResetInGameUI(step.displayMessageTimer, step.displayMessage);
        if (AvailableForReview()) OfferReview();
        Hints.StopRecording();
    }

    void ReportEntry(bool respawn, bool fromBexilDeath)
    {
        var publisher = Analytics.Owner.Get<ZentrelStudiosEventManager>();
        var progress = ProgressNumber();
        if (!respawn)
        {
            SendLevelPassedEvent(activeCheckpoint);
            levelAttempts = 1;
        }
        else if (fromBexilDeath) publisher.LevelFailEvent(progress, levelAttempts++);
        else publisher.LevelRestartEvent(progress, levelAttempts++);

        publisher.LevelStartEvent(progress, levelAttempts);
        Analytics.CheckpointReachedEvent(progress);
    }

    /// <summary>Chapter, level and stretch as three digits: 242 at checkpoint 10 of level 2-4.</summary>
    int ProgressNumber()
    {
        var stretch = activeCheckpoint == ChapterEndCheckpoint ? 3 : activeCheckpoint / CheckpointRow.Spacing;
        return chapterNumber * 100 + levelNumber * 10 + stretch;
    }

    void SendLevelPassedEvent(int checkpointNumber)
    {
        if (!LevelReplay(chapterNumber, levelNumber))
            Analytics.LevelPassedEvent(chapterNumber, levelNumber, checkpointNumber);
    }

    void OfferReview()
    {
        if (Values.ratingGiven) Reviews.ShowInAppReviewWindow(ReviewDelay);
        else Scene.Single<RatingButton>().EnableReviewButtonRequest();
        Log.Info(Values.ratingGiven ? "Rating in app request show" : "Rating button request show");
    }

    IEnumerable<Wait> MoveToCheckpoint(LevelNextStep step, bool respawn, int checkpointNum)
    {
        waitingForCoroutine = false;
        if (step.levelState == levelState && !respawn) Display.PlaceCamera(step);
        else yield return Wait.For(ChangeLightUnderCover(step));

        Scene.Single<TouchUI>().PutJoystickHome();
        if (respawn) yield return Wait.For(PromoteSnapshot());
        else SetupCheckpoint(checkpointNum);

        SwitchSections(step.enabledSections);
        Bexil.bexilMoveNum = 0;
        if (step.placeBexil) PlaceBexil(step);
        Display.UpdateDisplay(step);
        Scene.Single<CameraManager>().UpdateCameras(step.cameraSetup);
        Hints.CheckForHint(chapterNumber, levelNumber, checkpointNum, levelState);
    }

    IEnumerable<Wait> ChangeLightUnderCover(LevelNextStep step)
    {
        levelState = step.levelState;
        if (levelState == "Dark") Audio.PlayDarkTransition();
        if (levelState == "Light") Audio.PlayLightTransition();
        Menus.TransitionImageBlend(step.fogColor);
        Display.CameraTransition(step, fadingOut: true);
        yield return Wait.For(WaitForCover());
        Display.CameraTransition(step, fadingOut: false);
        Hud.SetupGameMenu();
    }

    void PlaceBexil(LevelNextStep step)
    {
        Bexil.Owner.SetActive(true);
        Bexil.Enabled = true;
        Bexil.ResetBexil(step.bexilPosition, moveBexil: true, manualMove: true, endMove: true);
        if (step.bexilDirection != Vector3.Zero) Bexil.SetBexilImpulse(step.bexilDirection);
        Bexil.ArmTimeTrigger(PlacementHold);
    }
}
