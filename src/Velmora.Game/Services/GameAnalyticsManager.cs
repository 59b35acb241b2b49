namespace Velmora.Game;

/// <summary>Starts the game-analytics service, which only counts the runs of the game.</summary>
public sealed class GameAnalyticsManager : GameComponent
{
    const float StartDelay = 0.5f;

    public required IEventService Service { private get; init; }

    protected override void OnStart() => After(StartDelay, StartGameAnalytics);

    void StartGameAnalytics() => Service.Start(_ => Service.Send("initialize"));
}
