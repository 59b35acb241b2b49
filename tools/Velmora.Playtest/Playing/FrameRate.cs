namespace Velmora.Playtest;

/// <summary>Frames a second; uneven frames each have a length of their own.</summary>
public enum FrameRate
{
    Uneven,
    Fps30 = 30,
    Fps60 = 60,
    Fps144 = 144,
}
