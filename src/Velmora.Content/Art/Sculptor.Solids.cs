namespace Velmora.Content;

// The solids, all made of faces.
public readonly partial struct Sculptor
{
    /// <summary>A box centred on the origin.</summary>
    public Sculptor Box(float x, float y, float z)
    {
        Scaled(x, 1, z).Pillar((1, -y / 2), (1, y / 2));
        return this;
    }

    /// <summary>
    /// A square column through the given widths and heights, from the bottom up, closed at both ends.
    /// </summary>
    public Sculptor Pillar(params ReadOnlySpan<(float Width, float Y)> profile)
    {
        const float cornerPerWidth = 0.70710678f;
        Scaled(cornerPerWidth, 1, cornerPerWidth).Lathe(4, profile);
        return this;
    }

    /// <summary>
    /// A profile turned about the vertical, from the bottom up, closed at both ends. One side faces +z.
    /// </summary>
    public Sculptor Lathe(int sides, params ReadOnlySpan<(float Radius, float Y)> profile) =>
        Shell(sides, [(0, profile[0].Y), .. profile, (0, profile[^1].Y)]);

    /// <summary>Like <see cref="Lathe"/>, but open. It faces outward going up, and upward going in.</summary>
    public Sculptor Shell(int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        for (var side = 0; side < sides; side++)
        {
            var (from, to) = ((side - 0.5f) * 360 / sides, (side + 0.5f) * 360 / sides);
            for (var i = 1; i < profile.Length; i++)
                Face(Rim(profile[i - 1], from), Rim(profile[i - 1], to), Rim(profile[i], to), Rim(profile[i], from));
        }

        return this;
    }

    /// <summary>A level hoop of square section, centred on the origin.</summary>
    public Sculptor Hoop(int sides, float inner, float outer, float height) => Shell(
        sides, (inner, -height / 2), (outer, -height / 2), (outer, height / 2), (inner, height / 2),
        (inner, -height / 2));

    /// <summary>A cut stone: a double pyramid centred on the origin.</summary>
    public Sculptor Gem(int sides, float radius, float height) =>
        Shell(sides, (0, -height / 2), (radius, 0), (0, height / 2));

    /// <summary>A ball centred on the origin, faceted unless it is smooth.</summary>
    public Sculptor Ball(float radius, int sides = 8, bool smooth = false)
    {
        var rings = sides / 2;
        for (var ring = 0; ring < rings; ring++)
            for (var side = 0; side < sides; side++)
            {
                Triangle(Point(ring, side), Point(ring, side + 1), Point(ring + 1, side + 1));
                Triangle(Point(ring, side), Point(ring + 1, side + 1), Point(ring + 1, side));
            }

        return this;

        Corner Point(int ring, int side)
        {
            var latitude = 180f * ring / rings - 90;
            var outward = Rim((Angles.Cos(latitude), Angles.Sin(latitude)), (side - 0.5f) * 360 / sides);
            return new(outward * radius, smooth ? outward : null);
        }
    }

    /// <summary>A tapering limb between two points.</summary>
    public Sculptor Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 4)
    {
        At(from).Within(Matrix4x4.CreateFromQuaternion(Angles.Look(to - from, Vector3.UnitY))).Turned(90, 0, 0)
            .Lathe(sides, (fromRadius, 0), (toRadius, Vector3.Distance(from, to)));
        return this;
    }

    /// <summary>
    /// An upright outline in x and y, given depth along z. It may run either way round, and may be hollowed as long
    /// as all of it can be seen from its first point.
    /// </summary>
    public Sculptor Extrude(float depth, params ReadOnlySpan<(float X, float Y)> outline)
    {
        var front = new Vector3[outline.Length];
        for (var i = 0; i < front.Length; i++) front[i] = new(outline[i].X, outline[i].Y, -depth / 2);
        var turning = front.Select((corner, i) => Vector3.Cross(corner, front[(i + 1) % front.Length]).Z).Sum();
        if (turning > 0) Array.Reverse(front, 1, front.Length - 1);

        Face(front).Scaled(1, 1, -1).Face(front);
        for (var i = 0; i < front.Length; i++)
        {
            var (a, b) = (front[i], front[(i + 1) % front.Length]);
            Face(b, a, a with { Z = depth / 2 }, b with { Z = depth / 2 });
        }

        return this;
    }

    /// <summary>An outline in x and z lying flat, from height 0 up. See <see cref="Extrude"/>.</summary>
    public Sculptor Inlay(float height, params ReadOnlySpan<(float X, float Z)> outline)
    {
        At(0, height / 2, 0).Turned(90, 0, 0).Extrude(height, outline);
        return this;
    }

    static Vector3 Rim((float Radius, float Y) level, float degrees) =>
        new(level.Radius * Angles.Sin(degrees), level.Y, level.Radius * Angles.Cos(degrees));
}
