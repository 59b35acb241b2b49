namespace Velmora.Content;

/// <summary>A mistake in a level's drawing. The message says where.</summary>
public sealed class LevelException(string message) : Exception(message);
