/*
 * Builds SVG path strings from points and turns them into shapes with a colour, a wash or a line
 * width. Polygon, Diamond, Star and Ray all come down to Through, and Circle is an Oval; points
 * are written by At, which rounds to two decimals. Paths are plain strings, so several can be
 * joined and inked as one shape.
 */
namespace Velmora.Content;

/// <summary>Writes path data, and inks it. Angles are in degrees, clockwise from the top.</summary>
static class Svg
{
    public static PictureShape Fill(string path, Color color) => new(path, color);
    public static PictureShape Fill(string path, Wash wash) => new(path, Color.White) { Wash = wash };

    public static PictureShape Line(string path, float width, Color? color = null) =>
        new(path, color ?? Color.White) { LineWidth = width };

    public static PictureShape Glow(Vector2 center, float radius, Color color) => Fill(
        Circle(radius, center),
        new Wash(center, center + new Vector2(radius, 0), color, color.Faded(0.45f), color.Faded(0.14f), color.Faded(0))
        {
            Radial = true,
        });

    public static Wash Downward(float top, float bottom, params Color[] colors) =>
        new(new(0, top), new(0, bottom), colors);

    /// <summary>
    /// Scales the alpha already there: 0.5 faded by 0.4 gives 0.2.
    /// </summary>
    public static Color Faded(this Color color, float share) => color with { A = color.A * share };
    public static Color White(float alpha) => Color.White.Faded(alpha);

    /// <summary>
    /// Y grows downwards, so angle 0 gives (0, -radius) and 90 gives (radius, 0).
    /// </summary>
    public static Vector2 Polar(float radius, float angle) =>
        new(radius * Angles.Sin(angle), -radius * Angles.Cos(angle));

    public static string Through(params IEnumerable<Vector2> points) => "M" + string.Join('L', points.Select(At));
    public static string Polygon(params IEnumerable<Vector2> points) => Through(points) + "Z";
    public static string Ray(float from, float to, float angle) => Through(Polar(from, angle), Polar(to, angle));

    public static string Circle(float radius, Vector2 center = default) => Oval(new(radius), center);

    /// <summary>
    /// Two half turns from the leftmost point, because a single arc that ends where it starts draws
    /// nothing.
    /// </summary>
    public static string Oval(Vector2 radii, Vector2 center) =>
        $"M{At(center with { X = center.X - radii.X })}a{At(radii)} 0 1 0 {2 * radii.X:0.##} 0" +
        $"a{At(radii)} 0 1 0 {-2 * radii.X:0.##} 0Z";

    /// <summary>
    /// The large-arc flag is set only for spans over 180 degrees; from 8 to 82 is 74, so it is 0.
    /// </summary>
    public static string Arc(float radius, float from, float to) =>
        $"M{At(Polar(radius, from))}A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {At(Polar(radius, to))}";

    /// <summary>
    /// At 0.7071 the inner points fall on the straight edges: for radius 10, (5, -5) lies midway
    /// between (0, -10) and (10, 0).
    /// </summary>
    public static string Diamond(float radius, Vector2 center = default) => Star(4, radius, radius * 0.7071f, center);

    public static string Star(int points, float outer, float inner, Vector2 center = default) => Polygon(
        Enumerable.Range(0, 2 * points).Select(i => center + Polar(i % 2 == 0 ? outer : inner, i * 180f / points)));

    /// <summary>
    /// The size includes the corners: a width of 100 with corner 10 leaves 80 for the straight
    /// side.
    /// </summary>
    public static string Box(Vector2 size, float corner = 0, Vector2 center = default)
    {
        var side = size - new Vector2(2 * corner);
        var turn = $"a{corner} {corner} 0 0 1 ";
        return $"M{At(center - size / 2 + new Vector2(corner, 0))}h{side.X}{turn}{corner} {corner}v{side.Y}" +
            $"{turn}{-corner} {corner}h{-side.X}{turn}{-corner} {-corner}v{-side.Y}{turn}{corner} {-corner}Z";
    }

    /// <summary>One path, repeated at even angles.</summary>
    public static string Around(int count, Func<float, string> path) =>
        string.Concat(Enumerable.Range(0, count).Select(i => path(i * 360f / count)));

    static string At(Vector2 point) => $"{point.X:0.##} {point.Y:0.##}";
}
