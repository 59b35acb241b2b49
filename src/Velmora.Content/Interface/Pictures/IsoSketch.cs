using static Velmora.Content.Svg;

namespace Velmora.Content;

/// <summary>Draws solids flat, as the game's camera would see them, and keeps them in order from far to near.</summary>
sealed class IsoSketch(Vector2 origin, float unit, Color fog)
{
    const float FogDepth = 5.5f;

    readonly List<(float Nearness, PictureShape Shape)> shapes = [];

    public IEnumerable<PictureShape> Shapes => shapes.OrderBy(item => item.Nearness).Select(item => item.Shape);

    /// <summary>What is drawn next stands on this tile.</summary>
    public Vector3 Standing { get; set; }

    public Vector2 Project(Vector3 point) =>
        origin + unit * new Vector2((point.X + point.Z) * 0.7071f, (point.X - point.Z) * 0.4082f - point.Y * 0.8165f);

    public void Add(PictureShape shape) => shapes.Add((Standing.X - Standing.Z, shape));

    // The hairline of the same colour closes the cracks that smoothing leaves between neighbouring faces.
    public void Face(Color color, params IEnumerable<Vector3> corners)
    {
        var path = Polygon(corners.Select(Project));
        Add(Fill(path, color));
        Add(Line(path, 1, color));
    }

    /// <summary>A box that hangs from the centre of its top.</summary>
    public void Block(Vector3 top, Vector3 size, Color[] tones)
    {
        var corners = Corners(top, size.X, size.Z);
        var down = new Vector3(0, -size.Y, 0);
        for (var side = 0; side < 2; side++)
            Face(tones[side + 1], corners[side], corners[side + 1], corners[side + 1] + down, corners[side] + down);
        Face(tones[0], corners);
    }

    /// <summary>The sides of a shaft that goes down until the fog has swallowed it.</summary>
    public void Shaft(Vector3 top, float width, float solidDepth, Color[] tones)
    {
        var corners = Corners(top, width, width);
        var down = new Vector3(0, -solidDepth - FogDepth, 0);
        var (from, to) = (Project(top - Vector3.UnitY * solidDepth).Y, Project(top + down).Y);
        for (var side = 0; side < 2; side++)
        {
            var tone = tones[side + 1];
            var left = corners[side];
            var right = corners[side + 1];
            Add(Fill(
                Polygon(Project(left), Project(right), Project(right + down), Project(left + down)),
                Downward(from, to, tone, Mist(tone, 0.25f, 0.85f), Mist(tone, 0.55f, 0.4f), fog.Faded(0))));
        }
    }

    public void Pyramid(Vector3 foot, float width, float height, Color[] tones)
    {
        var corners = Corners(foot, width, width);
        for (var side = 0; side < 2; side++)
            Face(tones[side + 1], corners[side], corners[side + 1], foot + new Vector3(0, height, 0));
    }

    /// <summary>A round-headed opening in a wall that runs along the given direction.</summary>
    public void Opening(Vector3 sill, Vector3 along, float width, float height, Color color)
    {
        var head = sill + Vector3.UnitY * (height - width / 2);
        var curve = Enumerable.Range(0, 13).Select(i =>
            head + (along * Angles.Cos(i * 15) + Vector3.UnitY * Angles.Sin(i * 15)) * width / 2);
        Face(color, [sill + along * width / 2, .. curve, sill - along * width / 2]);
    }

    public void Light(Vector3 center, float radius, Color color) =>
        shapes.Add((float.MaxValue, Glow(Project(center), radius * unit, color)));

    public void Ball(Vector3 foot, float radius, Color color)
    {
        var center = Project(foot + Vector3.UnitY * radius);
        var size = radius * unit;
        var gleam = center + size * new Vector2(-0.35f, -0.45f);
        var shading = new Wash(gleam, gleam + new Vector2(1.6f * size, 0), Mix(Color.White), color, Mix(Inks.Panel));
        shapes.Add((float.MaxValue, Fill(Oval(size * new Vector2(0.95f, 0.52f), Project(foot)), Inks.Shade)));
        shapes.Add((float.MaxValue, Fill(Circle(size, center), shading with { Radial = true })));

        Color Mix(Color other) => Color.Lerp(color, other, 0.45f);
    }

    Color Mist(Color tone, float share, float alpha) => Color.Lerp(tone, fog, share).Faded(alpha);

    /// <summary>Left, near, right and far on the screen.</summary>
    static Vector3[] Corners(Vector3 center, float x, float z) =>
    [
        center + new Vector3(-x, 0, -z) / 2, center + new Vector3(x, 0, -z) / 2,
        center + new Vector3(x, 0, z) / 2, center + new Vector3(-x, 0, z) / 2,
    ];
}
