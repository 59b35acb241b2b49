/*
 * Draws the chapter emblems and the two pictures that go with them, a broken ring for a chapter
 * not available and a halo of dots. Ringed gives the signs their common frame, and SnowflakeArm
 * supplies the repeated part of one sign. Coordinates run from -120 to 120 around the centre.
 */
using static Velmora.Content.Svg;

namespace Velmora.Content;

/// <summary>The sign of each chapter, in a double ring.</summary>
static class Emblems
{
    const float Pen = 4;

    /// <summary>
    /// Stays above the pictures, because static fields are set in the order they are written and
    /// the pictures read it.
    /// </summary>
    static readonly Vector2 Size = new(240);

    /// <summary>An opening eye, a prism, the wind, a flame, a snowflake, and a new moon for what is to come.</summary>
    public static readonly IReadOnlyList<Picture> OfChapters =
    [
        Ringed(
            Line("M-66 16Q0-44 66 16Q0 72-66 16Z" + Circle(22, new(0, 15)), Pen),
            Fill(Circle(10, new(0, 15)), Color.White),
            Line("M0-34V-66M-26-28L-38-54M26-28L38-54M-49-14L-64-32M49-14L64-32", Pen)),
        Ringed(
            Fill("M0-58L52 36H-52Z", White(0.2f)),
            Line("M0-58L52 36H-52ZM-78 6L-27-9M27-9L72-32M32-1L80-4M36 7L76 24", Pen),
            Line("M-27-9L27-9M-27-9L36 7", 2, White(0.7f))),
        Ringed(Line(
            "M-62-18H6A20 20 0 1 0-13-44M-74 4H50A19 19 0 1 0 32-22M-52 26H14A19 19 0 1 1-4 51M44 26H62", Pen)),
        Ringed(
            Line("M-2-70C8-42 46-24 46 18A46 46 0 0 1-46 18C-46-2-36-16-27-26Q-25-12-15-7C-21-30-17-52-2-70Z", Pen),
            Fill("M2 2C6 14 20 22 20 35A19 19 0 0 1-18 35C-18 22-4 16 2 2Z", Color.White)),
        Ringed(Line(Around(6, SnowflakeArm) + Star(3, 18, 18), Pen)),
        Ringed(
            Line("M6-60A60 60 0 1 0 54 28A52 52 0 0 1 6-60Z", Pen),
            Fill(Star(4, 22, 5, new(34, -18)) + Star(4, 11, 3, new(58, -44)), Color.White)),
    ];

    /// <summary>
    /// Twenty-four arcs, one in 15 degrees and 8 degrees long, leave gaps of 7.
    /// </summary>
    public static readonly Picture NotAvailable = new(Size, Line(Around(24, at => Arc(104, at - 4, at + 4)), 3));

    /// <summary>Circles the emblem of the newest chapter.</summary>
    public static readonly Picture Halo = new(
        Size,
        Fill(Around(36, at => Circle(2.2f, Polar(116, at + 5))), Color.White),
        Fill(Around(4, at => Diamond(6, Polar(116, at))), Color.White));

    /// <summary>
    /// The faint disc and the rings come before the sign, so the sign is painted over them.
    /// </summary>
    static Picture Ringed(params PictureShape[] sign) => new(
        Size, [Fill(Circle(108), White(0.1f)), Line(Circle(108), 3.5f), Line(Circle(98), 1.5f, White(0.6f)), .. sign]);

    static string SnowflakeArm(float angle)
    {
        // A ray from radius 18 to 72, with two prongs of length 21 that leave it at 44 and lean 50
        // degrees to either side, like a V open outwards.
        var fork = Polar(44, angle);
        return Ray(18, 72, angle) + Through(fork + Polar(21, angle - 50), fork, fork + Polar(21, angle + 50));
    }
}
