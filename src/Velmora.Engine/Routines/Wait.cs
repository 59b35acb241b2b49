namespace Velmora.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal int ExtraFrames { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Always ends in a later frame.</summary>
    public static Wait Frame => default;

    public static Wait Frames(int count) => new() { ExtraFrames = count - 1 };

    /// <summary>Always ends in a later frame, even for no time at all.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Runs other steps in line: they begin at once, and no frame is lost when they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };
}
