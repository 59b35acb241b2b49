/*
 * Holds the icons as static pictures on a common 120 by 120 field. Draw sets a line drawing in a
 * dark disc or a light ring, and Switch makes the two states of a toggle. A few icons have no
 * frame of their own, and HudRig lays the arrow, the star and the record dot over Disc.
 */
using static Velmora.Content.Svg;

namespace Velmora.Content;

/// <summary>The small line drawings on buttons. Each fits a ring of radius 56.</summary>
static class Icons
{
    const float Pen = 4.5f;

    /// <summary>
    /// Both sound icons start from this path, so the speaker keeps its place when the setting
    /// changes; Phone does the same for vibration.
    /// </summary>
    const string Speaker = "M-27-9H-16L-2-21V21L-16 9H-27Z";
    const string Shake = "M-23-13L-29-6.5-23 0-29 6.5-23 13M23-13L29-6.5 23 0 29 6.5 23 13";
    const string Phone = "M-9-25H9Q14-25 14-20V20Q14 25 9 25H-9Q-14 25-14 20V-20Q-14-25-9-25ZM-3 17H3";

    /// <summary>
    /// Size and the two frames must stay above the pictures that use them: static fields are set
    /// from top to bottom, and a picture made earlier would get a zero size or a null frame.
    /// </summary>
    static readonly Vector2 Size = new(120);
    static readonly PictureShape[] DarkDisc = [Fill(Circle(56), Inks.Shade), Line(Circle(56), 3.5f)];
    static readonly PictureShape[] Ring = [Line(Circle(56), 2.5f, White(0.75f))];

    /// <summary>Dark enough to carry white lines over the palest level.</summary>
    public static readonly Picture Disc = new(Size, DarkDisc);

    public static readonly Picture ArrowUp = new(Size, Line("M-22 9L0-13 22 9", Pen));
    public static readonly Picture Record = new(Size, Fill(Circle(24), Color.White));
    public static readonly Picture Star = new(Size, Line(Svg.Star(5, 30, 13.5f, new(0, 2)), Pen));

    /// <summary>
    /// The arc covers 313 degrees and leaves 47 open beside the arrowhead.
    /// </summary>
    public static readonly Picture Restart = Draw(DarkDisc, Arc(25, 105, 418) + "M24-29V-11H6");
    public static readonly Picture Levels = Draw(DarkDisc, Around(4, angle => Diamond(11, Polar(19, angle))));
    public static readonly Picture Settings = Draw(DarkDisc, Gear);

    public static readonly Picture Hint = Draw(
        DarkDisc, "M-9 15C-9 5-20 2-20-11A20 20 0 0 1 20-11C20 2 9 5 9 15ZM-8 23H8M-4 31H4");

    public static readonly Picture HeaderSettings = Draw(Ring, Gear);
    public static readonly Picture Back = Draw(Ring, "M8-21L-13 0 8 21");
    public static readonly Picture Close = Draw(Ring, "M-17-17L17 17M17-17L-17 17");
    /// <summary>
    /// The last circle has a radius of only 1, so the pen of width 4 turns it into a dot of radius
    /// 3.
    /// </summary>
    public static readonly Picture Photos = Draw(Ring, Box(new(50), 14) + Circle(11) + Circle(1, new(14, -14)));
    public static readonly Picture Friends = Draw(Ring, "M15-26H9Q-3-26-3-13V28M-14-4H13");
    public static readonly Picture Videos = Draw(Ring, Box(new(60, 44), 12) + "M-6-10L11 0-6 10Z");

    public static readonly Picture SoundOn = Switch(true, Speaker + "M8-9Q15 0 8 9M17-18Q32 0 17 18");
    public static readonly Picture SoundOff = Switch(false, Speaker + "M11-8L27 8M27-8L11 8");
    public static readonly Picture VibrationOn = Switch(true, Phone + Shake);
    public static readonly Picture VibrationOff = Switch(false, Phone + "M-28 26L28-26");

    public static readonly Picture Padlock = new(
        Size, Line(Box(new(46, 36), 6, new(0, 10)) + "M-14-8V-16A14 14 0 0 1 14-16V-8M0 6V14", 3.5f));

    /// <summary>
    /// Lists 32 corners, four for each of eight teeth. Tooth 1 has them at 30, 36, 54 and 60
    /// degrees, and the next begins at 75. The tooth must be the outer loop, or the outline would
    /// not go round in order.
    /// </summary>
    static string Gear => Circle(9) + Polygon(
        from tooth in Enumerable.Range(0, 8)
        from corner in ((float Radius, float Angle)[])[(22, -15), (30, -9), (30, 9), (22, 15)]
        select Polar(corner.Radius, tooth * 45 + corner.Angle));

    static Picture Draw(PictureShape[] frame, string path) => new(Size, [.. frame, Line(path, Pen - 0.5f)]);

    /// <summary>
    /// On is a filled disc with dark lines, off a thin grey outline.
    /// </summary>
    static Picture Switch(bool on, string path) => on
        ? new(Size, Fill(Circle(56), Inks.Paper), Line(path, 3, Inks.Panel))
        : new(Size, Line(Circle(56), 1.5f, Inks.Gray), Line(path, 3, Inks.Gray));
}
