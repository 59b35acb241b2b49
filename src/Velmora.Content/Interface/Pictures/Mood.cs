namespace Velmora.Content;

/// <summary>The colours of one menu illustration. Stone and tower each have a top, a front and a right tone.</summary>
sealed record Mood(Color Sky, Color Fog, Color[] Stone, Color[] Tower)
{
    public static readonly Mood Locked = new(
        Hex(0x22243F), Hex(0x30344F), Tones(0x555C7C, 0x434968, 0x363B58), Tones(0x555C7C, 0x464C6C, 0x393E5C));

    /// <summary>The five chapters' own palettes under a deeper sky, and a dusk for the one that is to come.</summary>
    public static readonly IReadOnlyList<Mood> OfChapters =
    [
        new(Hex(0x1F6F78), Hex(0x8AC4B5), Tones(0xE3FFFF, 0xD4E1A5, 0x738FB6), Tones(0xFFD9D1, 0xFDA49E, 0xE67C7B)),
        new(Hex(0x23215A), Hex(0x5A57A6), Tones(0xC3E2A1, 0x70C6E6, 0x8983C0), Tones(0xEDA3CD, 0xBB4CBF, 0x6D13A9)),
        new(Hex(0x045A52), Hex(0x02B28B), Tones(0x307573, 0x0C2220, 0x0D1B1C), Tones(0xEB8EA1, 0xFF5F5C, 0xC01D2C)),
        new(Hex(0x7C3560), Hex(0xB89AB0), Tones(0xF0DC82, 0xDAB566, 0xC4637A), Tones(0xECCBDE, 0xC6609A, 0x98446F)),
        new(Hex(0x28407C), Hex(0xA6CEDA), Tones(0x757CA3, 0xD7CCDF, 0x32394F), Tones(0xF0FFFF, 0x88E6CD, 0x888BE6)),
        new(Hex(0x26263A), Hex(0x6A6478), Tones(0xECECEC, 0x99A1AC, 0x5F6B6B), Tones(0xFFE9C4, 0xE8BE84, 0xB88452)),
    ];

    /// <summary>As seen from so far off that this share of each tone is lost to the fog.</summary>
    public Mood Distant(float share) => this with
    {
        Stone = [.. Stone.Select(tone => Color.Lerp(tone, Fog, share))],
        Tower = [.. Tower.Select(tone => Color.Lerp(tone, Fog, share))],
    };

    public static Color Hex(int rgb) => new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    static Color[] Tones(int top, int front, int right) => [Hex(top), Hex(front), Hex(right)];
}
