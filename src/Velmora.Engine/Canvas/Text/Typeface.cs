namespace Velmora.Engine;

/// <summary>The letters' widths, so that text is laid out the same with and without a window.</summary>
public static class Typeface
{
    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapHeight = 0.714f;

    // Thousandths of the font size, for the printable ASCII characters in order.
    static ReadOnlySpan<short> Upright =>
    [
        260, 264, 398, 646, 572, 827, 729, 219, 295, 295, 551, 572, 259, 322, 263, 367, 572, 572, 572,
        572, 572, 572, 572, 572, 572, 572, 263, 263, 572, 572, 572, 432, 896, 632, 646, 630, 726, 556,
        516, 727, 737, 279, 269, 612, 522, 899, 753, 778, 602, 778, 617, 548, 551, 729, 596, 923, 578,
        559, 572, 327, 367, 327, 572, 438, 277, 556, 612, 479, 612, 562, 336, 543, 613, 252, 252, 525,
        252, 926, 613, 602, 612, 612, 409, 477, 356, 613, 500, 775, 523, 501, 469, 375, 549, 375, 572,
    ];

    static ReadOnlySpan<short> Italic =>
    [
        260, 256, 383, 643, 551, 795, 674, 215, 285, 285, 549, 572, 248, 313, 251, 351, 551, 551, 551,
        551, 551, 551, 551, 551, 551, 551, 251, 251, 572, 572, 572, 427, 847, 561, 600, 588, 668, 517,
        478, 680, 680, 271, 269, 560, 479, 837, 704, 721, 566, 721, 572, 504, 499, 678, 550, 853, 522,
        506, 532, 292, 351, 292, 569, 393, 272, 565, 578, 453, 578, 498, 312, 519, 576, 252, 252, 489,
        252, 872, 576, 563, 578, 578, 395, 431, 330, 576, 460, 715, 480, 460, 444, 348, 549, 348, 572,
    ];

    /// <summary>As a share of the font size. A character outside ASCII is given the room of an H.</summary>
    public static float Advance(char letter, bool italic) =>
        (italic ? Italic : Upright)[(letter is >= ' ' and <= '~' ? letter : 'H') - ' '] / 1000f;
}
