namespace Velmora.Playtest;

/// <summary>The game logged an error, or did not do what a player has to be able to count on.</summary>
public sealed class PlayException(string message) : Exception(message);
