namespace Velmora.Content;

/// <summary>What the host decides about one run of the game.</summary>
public sealed record GameOptions
{
    /// <summary>Skip the menus and start here.</summary>
    public (int Chapter, int Level)? StartLevel { get; init; }

    /// <summary>Show the move recorder's panel.</summary>
    public bool Developer { get; init; }

    /// <summary>Levels that take the place of the shipped ones with the same numbers.</summary>
    public IReadOnlyList<Level> StandIns { get; init; } = [];

    public GameSettings Settings { get; init; } = new();

    public OnlineServices Services { get; init; } = new();
}
