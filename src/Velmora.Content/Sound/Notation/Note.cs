namespace Velmora.Content;

/// <summary>A note of a passage, timed in beats from its start.</summary>
readonly record struct Note(float Beat, float Beats, float Hertz, float Stress = 1f, float Pan = 0f);
