namespace Velmora.Content;

/// <summary>A voice at its time on a tape, with its level and its place from left (-1) to right (1).</summary>
sealed record Cue(float Time, Voice Voice, float Level, float Pan);
