namespace Velmora.Engine;

/// <summary>The colour grade, and the share of it that is applied.</summary>
public sealed class ColorLookup
{
    public ColorTable? Table { get; set; }
    public float Contribution { get; set; }
}
