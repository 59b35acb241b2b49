namespace Velmora.Content;

/// <summary>Gives the voice of one note, held for some seconds.</summary>
delegate Voice Instrument(float hertz, float held);
