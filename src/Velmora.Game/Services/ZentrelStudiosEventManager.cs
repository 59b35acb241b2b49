/*
 * Forwards the publisher's events to the service and writes a line about each to the log.
 */
namespace Velmora.Game;

/// <summary>Sends the publisher's events. Its level numbers are progress numbers.</summary>
public sealed class ZentrelStudiosEventManager : GameComponent
{
    public required IEventService Service { private get; init; }

    public void GameStartEvent()
    {
        Service.Send("game_start");
        Log.Info("Zentrel Game Started");
    }

    public void LevelStartEvent(int levelNum, int attemptNum) => Send("level_start", "Started", levelNum, attemptNum);

    public void LevelFailEvent(int levelNum, int attemptNum) => Send("level_fail", "Failed", levelNum, attemptNum);

    public void LevelRestartEvent(int levelNum, int attemptNum) =>
        Send("level_restart", "Restarted", levelNum, attemptNum);

    /// <summary>
    /// The log line matters too: the checkpoint tests tell starts, failures and restarts apart by
    /// its beginning, such as "Zentrel Level Started: 121", so its wording cannot change alone.
    /// </summary>
    void Send(string name, string outcome, int levelNum, int attemptNum)
    {
        Service.Send(name, ("levelNum", levelNum), ("attemptNum", attemptNum));
        Log.Info($"Zentrel Level {outcome}: {levelNum}, {attemptNum}");
    }
}
