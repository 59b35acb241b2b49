namespace Velmora.Engine;

/// <summary>Everything from outside, handed in at start-up. The defaults make a quiet game without a window.</summary>
public sealed record Platform
{
    public Screen Screen { get; init; } = new(540, 960);
    public Log Log { get; init; } = new((_, _) => { });
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public IDataFolder Data { get; init; } = new MemoryFolder();
    public Action<HapticPreset> Vibrate { get; init; } = _ => { };
    /// <summary>Opens a web page outside the game, and tells whether that could be done.</summary>
    public Func<Uri, bool> OpenPage { get; init; } = _ => false;
    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Somebody draws this game. Otherwise particles and poses, which never affect play, are skipped.
    /// </summary>
    public bool Watched { get; init; }
}
