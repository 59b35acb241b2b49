/*
 * Holds the figures of one stretch and formats them as a table row that fits under Heading.
 */
namespace Velmora.Playtest;

/// <summary>What one stretch costs in play.</summary>
sealed record StretchFigures(
    string Name, DrawingCost Drawing,
    double LogicMilliseconds, long RestingBytes, double AllocatingPercent, double RespawnMilliseconds)
{
    /// <summary>
    /// Each title with its leading spaces is as wide as its column in ToString: "by clock" with two
    /// spaces takes 10, and "allocating" takes 12, for 10 digits and " %".
    /// </summary>
    public const string Heading =
        "stretch  ratio  by clock  frame ms  calls  logic ms  resting B  allocating  respawn ms";

    public override string ToString() =>
        $"{Name,-7}{Drawing.Ratio,7:0.00}{Drawing.ClockRatio,10:0.00}{Drawing.ClockMilliseconds,10:0.0}"
        + $"{Drawing.MostDrawCalls,7}{LogicMilliseconds,10:0.000}{RestingBytes,11}{AllocatingPercent,10:0} %"
        + $"{RespawnMilliseconds,12:0.0}";
}
