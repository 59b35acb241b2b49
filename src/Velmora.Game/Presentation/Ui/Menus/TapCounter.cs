namespace Velmora.Game;

/// <summary>Counts a run of quick taps, so that a hidden button is never set off by accident.</summary>
sealed class TapCounter
{
    const int TapsNeeded = 7;
    const float LongestPause = 1;

    double lastTap;
    int taps;

    /// <summary>True from the seventh tap of a run on.</summary>
    public bool Tap(double now)
    {
        taps = now - lastTap > LongestPause ? 1 : taps + 1;
        lastTap = now;
        return taps >= TapsNeeded;
    }
}
