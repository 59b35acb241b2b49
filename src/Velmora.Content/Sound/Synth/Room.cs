namespace Velmora.Content;

/// <summary>How much reverberation a sound gets, and how long it rings.</summary>
sealed record Room(float Level, float Seconds)
{
    public static readonly Room Small = new(0.2f, 0.7f);
    public static readonly Room Large = new(0.4f, 1.8f);
}
