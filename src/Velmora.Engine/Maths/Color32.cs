namespace Velmora.Engine;

/// <summary>A colour in eight bits a channel, as data holds it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static Color32 White => new(255, 255, 255);

    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
    public static explicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>Blends each channel and drops the fraction.</summary>
    public static Color32 Lerp(Color32 a, Color32 b, float u) => new(
        (byte)Ease.Lerp(a.R, b.R, u), (byte)Ease.Lerp(a.G, b.G, u),
        (byte)Ease.Lerp(a.B, b.B, u), (byte)Ease.Lerp(a.A, b.A, u));

    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
