namespace Velmora.Content;

/// <summary>The colours of one menu illustration. Stone and tower each have a top, a front and a right tone.</summary>
sealed record Mood(Color Sky, Color Fog, Color[] Stone, Color[] Tower)
{
    public static readonly Mood Locked = new(
        Hex(0x22243F), Hex(0x30344F), Tones(0x555C7C, 0x434968, 0x363B58), Tones(0x555C7C, 0x464C6C, 0x393E5C));

    /// <summary>The five chapters' own palettes under a richer sky, and a dusk for the one that is to come.</summary>
    public static readonly IReadOnlyList<Mood> OfChapters =
    [
        Of(1, sky: 0x1F6F78), Of(2, sky: 0x54409C), Of(3, sky: 0x045A52), Of(4, sky: 0x7C3560), Of(5, sky: 0x28407C),
        new(Hex(0x26263A), Hex(0x6A6478), Tones(0xECECEC, 0x99A1AC, 0x5F6B6B), Tones(0xFFE9C4, 0xE8BE84, 0xB88452)),
    ];

    /// <summary>As seen from so far off that this share of each tone is lost to the fog.</summary>
    public Mood Distant(float share) => this with
    {
        Stone = [.. Stone.Select(tone => Color.Lerp(tone, Fog, share))],
        Tower = [.. Tower.Select(tone => Color.Lerp(tone, Fog, share))],
    };

    public static Color Hex(int rgb) => new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    static Mood Of(int chapter, int sky)
    {
        var look = StepPalettes.For(chapter, "Light");
        return new(Hex(sky), look.fogColor, [.. look.baseColors], [.. look.highlightColors]);
    }

    static Color[] Tones(int top, int front, int right) => [Hex(top), Hex(front), Hex(right)];
}
