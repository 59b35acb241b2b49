/*
 * Events go to two places: the general service, once it has reported itself available, and the
 * social one, which is called regardless of that. Level events that come too early wait in a
 * queue, which DependenciesChecked flushes in order; the other events guarded by firebaseApp are
 * dropped until then. OnStart must fetch the saved values before starting the service, since the
 * flush reads them on the service's thread.
 */
namespace Velmora.Game;

/// <summary>Reports the player's progress. The general service becomes ready on a thread of its own.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    const float FirstOpenDelay = 5;

    static readonly (string, object) NoValue = ("value", 0.0);
    static readonly (string, object) Currency = ("currency", "USD");

    /// <summary>Guards readiness and the queue, so that no level event overtakes or misses the flush.</summary>
    readonly Lock gate = new();

    readonly List<string> queuedLevelEvents = [];

    /// <summary>The service, from the moment it is ready.</summary>
    volatile IEventService? firebaseApp;

    // The scene may only be searched on the main thread.
    GameValues values = null!;
    FirebaseRemoteConfig remoteConfig = null!;

    public required IEventService Service { private get; init; }

    FacebookManager Social => Scene.Single<FacebookManager>();
    (string, object) StartingVersion => ("startingVersion", values.startingAppRev ?? "unknown");
    (string, object) Version => ("version", Scene.Platform.Version);

    /// <summary>
    /// Sent as chapter, level and checkpoint 0, which reads "Ch000Lvl000.000".
    /// </summary>
    public void SendFirstOpenEventAsLevelEvent() => After(FirstOpenDelay, () => LevelPassedEvent(0, 0, 0));

    public void LevelPassedEvent(int chNum, int lvlNumber, int checkPointNum)
    {
        // The zeros before chapter and level are fixed text, and only the checkpoint is padded:
        // chapter 2, level 13, checkpoint 5 give "Ch002Lvl0013.005".
        var levelString = $"Ch00{chNum}Lvl00{lvlNumber}.{checkPointNum:000}";
        lock (gate)
        {
            if (firebaseApp is null) queuedLevelEvents.Add(levelString);
            else SendLevelEnd(levelString);
        }

        Social.LevelPassedEvent(levelString);
    }

    public void CheckpointReachedEvent(int levelNumberInt)
    {
        // Returns before the progress is stored, so a checkpoint reached too early can still be
        // reported when it is reached again.
        if (firebaseApp is null) return;
        // Only new ground is reported: with 12 stored, 9 and 12 are merely logged, while 13 is
        // sent and becomes the stored value.
        if (values.playerProgressInt >= levelNumberInt)
        {
            Log.Info($"Firebase repeat progress event: {levelNumberInt}");
            return;
        }

        firebaseApp.Send("checkpointReached", ("checkpointNum", (long)levelNumberInt), StartingVersion);
        Log.Info($"Firebase furthest progress event: {levelNumberInt}");
        values.playerProgressInt = levelNumberInt;
        Save();
    }

    public void LevelConversionEvent(string eventName) =>
        firebaseApp?.Send(eventName, NoValue, Currency, StartingVersion);

    public void TutorialEvent()
    {
        firebaseApp?.Send("tutorial_complete", ("tutorialPassResult", 1L), NoValue, Currency, Version);
        Social.TutorialComplete();
    }

    public void ReviewEvent()
    {
        firebaseApp?.Send("reviewEvent", ("result", "RatingGiven"), NoValue, Currency, Version);
        Social.RateEvent();
    }

    public void GameStarted() => Owner.Get<ZentrelStudiosEventManager>().GameStartEvent();

    /// <summary>Leaves a line in the crash-report log, for a mistake that the game has got over.</summary>
    public void CrashReportLog(string line)
    {
        Log.Info(line);
        // Goes to the service directly and not through firebaseApp, so a line from before
        // readiness is handed over too.
        Service.Send("crash_log", ("message", line));
    }

    protected override void OnStart()
    {
        values = Values;
        remoteConfig = Scene.Single<FirebaseRemoteConfig>();
        Log.Info("Starting Firebase");
        Service.Start(DependenciesChecked);
    }

    void DependenciesChecked(ServiceStatus status)
    {
        // On any other status firebaseApp stays null, so level events remain queued and the other
        // guarded events are not sent.
        if (status != ServiceStatus.Available)
        {
            Log.Info($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        // Held for the whole flush: a level passed meanwhile waits in LevelPassedEvent and is then
        // sent directly, behind the queued ones.
        lock (gate)
        {
            firebaseApp = Service;
            remoteConfig.InitializeFirebaseRemoteConfig();
            Log.Info("Firebase ready to use");
            if (queuedLevelEvents.Count > 0) Log.Info($"Firebase queue length: {queuedLevelEvents.Count}");
            queuedLevelEvents.ForEach(SendLevelEnd);
            queuedLevelEvents.Clear();
        }
    }

    /// <summary>
    /// Both callers hold the gate, which keeps the level events in order.
    /// </summary>
    void SendLevelEnd(string levelString) =>
        Service.Send("level_end", ("levelNumberString", levelString), NoValue, Currency, StartingVersion);
}
