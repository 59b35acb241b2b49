namespace Velmora.Game;

/// <summary>
/// Tells when something has risen into the level or sunk out of it. Between its two heights nothing changes.
/// </summary>
public struct HeightSwitch(float offBelow, float onAbove)
{
    public bool IsOn { get; set; }

    /// <summary>True when this height has just flipped <see cref="IsOn"/>.</summary>
    public bool Flips(float height)
    {
        var flips = IsOn ? height < offBelow : height > onAbove;
        IsOn ^= flips;
        return flips;
    }
}
