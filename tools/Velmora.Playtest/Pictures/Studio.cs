namespace Velmora.Playtest;

/// <summary>A watched game on a manual clock, taken by the shortest way to whatever is to be photographed.</summary>
sealed class Studio
{
    const float FrameSeconds = 1 / 60f;
    const float LongestScene = 90;

    /// <summary>Long enough for the overlay to lift and the camera to slide home.</summary>
    const float SettleSeconds = 3;

    readonly List<string> errors = [];

    public Studio(GameOptions options) =>
        Scene = GameScene.Create(new() { Watched = true, Log = new(Note) }, options);

    public Scene Scene { get; }

    GameManager Game => Scene.Single<GameManager>();

    public void Enter(int checkpoint)
    {
        WaitUntil(() => Game.GateOpen);
        if (Game.activeCheckpoint != checkpoint) Game.CheckPointReached(checkpoint, respawn: false, fromBexilDeath: false);
        var bexil = Scene.Single<BexilController>();
        WaitUntil(() => Game.GateOpen && bexil is { IsLive: true, automaticMove: false, preventPlayerTouch: false });
        Wait(SettleSeconds);
    }

    public void Wait(float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += FrameSeconds) Frame();
    }

    void WaitUntil(Func<bool> done)
    {
        for (var passed = 0f; passed < LongestScene && !done(); passed += FrameSeconds) Frame();
    }

    void Frame()
    {
        Scene.RunFrame(FrameSeconds);
        if (errors is [var first, ..]) throw new InvalidOperationException(first);
    }

    void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Error) errors.Add(line);
    }
}
