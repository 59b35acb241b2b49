using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>
/// Plays a whole game without a window, on a manual clock and by touches alone. It reads the game's state only as
/// eyes would, and throws a <see cref="PlayException"/> as soon as the game logs an error.
/// A new one is at the title, <see cref="Launch"/> goes straight into a level, and <c>In</c> plays on to its start.
/// </summary>
public sealed partial class Player
{
    /// <summary>No level takes longer to load.</summary>
    public const float LoadPatience = 20;

    const float ShortestUnevenFrame = 1f / 144;
    const float LongestUnevenFrame = 1f / 24;

    readonly Dice frameDice;
    readonly SceneObject overlay;
    readonly GameValues values;
    readonly ConcurrentQueue<string> errors = [];

    /// <summary>Starts the game, and plays no frame yet. The platform's log is replaced by the player's.</summary>
    public Player(GameOptions? options = null, Platform? platform = null)
    {
        platform ??= new();
        frameDice = new(platform.Seed);
        Scene = GameScene.Create(platform with { Log = new(Hear) }, options ?? new());
        Scene.Add(new SceneObject("Lookout").With(new Lookout(this)));
        Game = Scene.Single<GameManager>();
        Bexil = Scene.Single<BexilController>();
        Canvas = Scene.Single<Canvas>();
        values = Scene.Single<GameValues>();
        overlay = Canvas.Owner.Child("TransitionImage");
    }

    public Scene Scene { get; }
    public GameManager Game { get; }
    public BexilController Bexil { get; }
    public Canvas Canvas { get; }
    public Timing Timing { get; set; } = Timing.Usual;

    /// <summary>Everything that the game has logged, from whichever thread.</summary>
    public ConcurrentQueue<string> Logged { get; } = [];

    /// <summary>Runs after every frame, for whoever wants to watch something closely.</summary>
    public Action? EachFrame { get; set; }

    /// <summary>What the game itself spent on the last frame.</summary>
    public (TimeSpan Time, long Bytes) LastFrame { get; private set; }

    public double Now => Scene.Time.Now;

    /// <summary>Starts a game that skips the menus and goes into a level, and plays no frame yet.</summary>
    public static Player Launch(Level level, GameOptions? options = null, Platform? platform = null) =>
        new((options ?? new()) with { StartLevel = (level.Chapter, level.Number), StandIns = [level] }, platform);

    /// <summary>At the start of a stretch drawn on the spot, in the place of a level's first.</summary>
    public static Player In(Action<Stretch> drawing, Timing? timing = null, int chapter = 1, int level = 2) =>
        In(new Sketch(chapter, level, drawing), timing);

    /// <summary>At the start of a level that stands in for the shipped one.</summary>
    public static Player In(Level level, Timing? timing = null) =>
        new Edition { StandIn = level }.Arrive(LevelTables.RowsOf(level.Chapter, level.Number)[0], timing);

    /// <summary>At the start of a shipped stretch, such as "2-4-10".</summary>
    public static Player In(string stretch, Timing? timing = null) =>
        new Edition().Arrive(Stretches.Named(stretch), timing);

    public void Frame() => Frame(Timing.Rate == FrameRate.Uneven
        ? frameDice.Range(ShortestUnevenFrame, LongestUnevenFrame)
        : 1f / (int)Timing.Rate);

    public void Frame(float seconds)
    {
        var began = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Scene.RunFrame(seconds);
        LastFrame = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
        Observe(afterContacts: false);
        EachFrame?.Invoke();
        if (errors.IsEmpty) return;
        var message = string.Join('\n', errors);
        errors.Clear();
        throw new PlayException(message);
    }

    /// <summary>Lets time pass, with the finger as it is.</summary>
    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>False when the time ran out first.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var end = Now + seconds; !condition(); Frame())
            if (Now >= end) return false;
        return true;
    }

    /// <summary>Waits for something that has to happen.</summary>
    public void Expect(string what, float seconds, Func<bool> condition)
    {
        if (!WaitUntil(condition, seconds)) throw new PlayException($"waited {seconds} s in vain until {what}");
    }

    /// <summary>Waits until a level stands, though the overlay may still cover it.</summary>
    public void AwaitLevel() => Expect("the level is loaded", LoadPatience, () => Game.InPlay);

    /// <summary>After a load, a win or a death: waits until the bexil stands ready, and begins a new trail.</summary>
    public void AwaitStart()
    {
        Lift();
        Expect("the bexil stands ready at a start", LongestScene, () => IsReady);
        BeginStretch();
    }

    /// <summary>What no player could do: enters the level's next checkpoint without rolling there.</summary>
    public void SkipStretch()
    {
        // The bexil never comes to rest in a stretch that has not been drawn.
        WaitUntil(() => IsReady, LongestScene / 3);
        Expect("a checkpoint can be entered", LongestScene, () => Game.GateOpen);
        Game.CheckPointReached(Game.activeCheckpoint + CheckpointRow.Spacing, respawn: false, fromBexilDeath: false);
    }

    void Hear(LogLevel level, string line)
    {
        Logged.Enqueue(line);
        if (level == LogLevel.Error) errors.Enqueue(line);
    }
}
