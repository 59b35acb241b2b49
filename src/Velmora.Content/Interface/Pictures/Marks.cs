using static Velmora.Content.Svg;

namespace Velmora.Content;

/// <summary>The game's name and logo, and the rings and rules that the whole interface shares.</summary>
static class Marks
{
    /// <summary>The gap in the name that the logo fills as its O.</summary>
    public static readonly Vector2 LogoInName = new(131, 0);

    public static readonly Picture Name = new(
        new(940, 200),
        Line("M-436-56L-392 56-348-56", 6),
        Line("M-238-56H-302V56H-238M-302 0H-250", 6),
        Line("M-184-56V56H-124", 6),
        Line("M-76 56V-56L-26 34 24-56V56", 6),
        Line("M240 56V-56H270A30 30 0 0 1 270 4H264L306 56", 6),
        Line("M348 56L392-56 436 56", 6),
        Fill(Diamond(9, new(392, 24)), Color.White));

    /// <summary>With the ball inside them, the three streaks of its spin make the logo.</summary>
    public static readonly Picture Streaks = new(new(240), Fill(Around(3, Streak), Color.White));

    public static readonly Picture Ball = new(new(240), Fill(Circle(76), Inks.Coral));
    public static readonly Picture InnerRing = new(new(240), Line(Circle(86), 3));

    public static readonly Picture OuterRing = new(
        new(240),
        Fill(Circle(106), Inks.Shade.Faded(0.6f)),
        Line(Around(4, at => Arc(106, at + 8, at + 82)), 3.5f),
        Fill(Around(4, at => Diamond(7, Polar(106, at))), Color.White));

    public static readonly Picture Rule = new(
        new(360, 24), Line("M-176 0H-26M26 0H176", 2, White(0.65f)), Line(Diamond(9), 2));

    public static readonly Picture Gem = new(new(120), Fill(Diamond(16), Color.White));

    public static readonly Picture JoystickRing = new(
        new(256),
        Fill(Circle(124), Inks.Shade.Faded(0.55f)),
        Line(Circle(124), 4, White(0.85f)),
        Fill(Around(4, at => Polygon(Polar(86, at + 37), Polar(102, at + 45), Polar(86, at + 53))), White(0.8f)));

    public static readonly Picture JoystickKnob = new(new(104), Fill(Circle(48), White(0.55f)), Line(Circle(48), 3));

    public static readonly Picture Infinity = new(
        new(360, 180), Line(Polygon(Enumerable.Range(0, 72).Select(i => OnInfinity(i * 5))), 7, White(0.9f)));

    const string HandOutline =
        "M-15-150A15 15 0 0 1 15-150V-92A13 13 0 0 1 41-88A13 13 0 0 1 66-80A12 12 0 0 1 90-70V-28C90 0 74 12 72 40" +
        "H0C-4 14-26-4-52-48C-60-64-42-76-30-62L-15-42Z";

    /// <summary>Points up, with its fingertip 165 units from its centre.</summary>
    public static readonly Picture Hand = new(
        new(340),
        Fill(HandOutline, Color.White),
        Line(HandOutline + "M15-92V-66M41-88V-64M66-80V-60", 4, Inks.Panel));

    /// <summary>A figure of eight that starts at its crossing and leaves it along all four diagonals.</summary>
    public static Vector2 OnInfinity(float angle) => new(160 * Angles.Sin(angle), 66 * Angles.Sin(2 * angle));

    /// <summary>A button's outline, with pointed ends.</summary>
    public static Picture Plaque(Vector2 size, Color fill)
    {
        return new(size, Fill(Outline(2), fill), Line(Outline(2), 3), Line(Outline(12), 1.5f, White(0.5f)));

        string Outline(float inset)
        {
            var (tip, y) = (size.X / 2 - 1.3f * inset, size.Y / 2 - inset);
            var x = tip - 0.8f * y;
            return Polygon(new(-tip, 0), new(-x, -y), new(x, -y), new(tip, 0), new(x, y), new(-x, y));
        }
    }

    static string Streak(float angle)
    {
        var steps = Enumerable.Range(0, 25).Select(i => i / 24f).ToArray();
        var outer = steps.Select(u => Polar(102 + 6.5f * u, angle + 98 * u));
        var inner = steps.Select(u => Polar(102 - 6.5f * u, angle + 98 * u));
        return Polygon(inner.Concat(outer.Reverse())) + Circle(6.5f, Polar(102, angle + 98));
    }
}
