namespace Velmora.Content;

/// <summary>A value over the seconds since a voice began: a waveform, a loudness or a frequency.</summary>
delegate float Curve(float time);
