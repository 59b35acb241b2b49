namespace Velmora.Content;

/// <summary>
/// Adds flat-shaded shapes to a mesh. It is a value: <see cref="At(Vector3)"/>, <see cref="Turned"/> and the like
/// give a sculptor for the same mesh that works in another place, and the shapes return this one for chaining.
/// </summary>
public readonly partial struct Sculptor
{
    readonly List<Vertex> vertices;
    readonly Matrix4x4 frame;
    readonly Color color;

    Sculptor(List<Vertex> vertices, Matrix4x4 frame, Color color) =>
        (this.vertices, this.frame, this.color) = (vertices, frame, color);

    public static Mesh Mesh(Action<Sculptor> sculpt) => Meshes(1, all => sculpt(all[0]))[0];

    /// <summary>Meshes that are made in one go, such as the parts of a building in its different materials.</summary>
    public static Mesh[] Meshes(int count, Action<Sculptor[]> sculpt)
    {
        var made = new Lazy<Vertex[][]>(() =>
        {
            Sculptor[] all =
                [.. Enumerable.Range(0, count).Select(_ => new Sculptor([], Matrix4x4.Identity, Color.White))];
            sculpt(all);
            return [.. all.Select(sculptor => sculptor.vertices.ToArray())];
        });
        return [.. Enumerable.Range(0, count).Select(index => new Mesh(() => made.Value[index]))];
    }

    public Sculptor At(Vector3 offset) => Within(Matrix4x4.CreateTranslation(offset));
    public Sculptor At(float x, float y, float z) => At(new(x, y, z));

    /// <summary>Euler angles in degrees.</summary>
    public Sculptor Turned(float x, float y, float z) =>
        Within(Matrix4x4.CreateFromQuaternion(Angles.FromEuler(new(x, y, z))));

    /// <summary>A negative factor mirrors.</summary>
    public Sculptor Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public Sculptor Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Multiplies the material's colour, so it can darken but not brighten.</summary>
    public Sculptor Tinted(Color tint) => new(vertices, frame, color * tint);

    public Sculptor Shaded(float brightness) => Tinted(Color.White.Times(brightness));

    /// <summary>Repeats shapes in even turns about the vertical.</summary>
    public Sculptor Around(int count, Action<Sculptor> sculpt)
    {
        for (var i = 0; i < count; i++) sculpt(Turned(0, 360f * i / count, 0));
        return this;
    }

    /// <summary>Makes shapes twice, the second time mirrored in x.</summary>
    public Sculptor Mirrored(Action<Sculptor> sculpt)
    {
        sculpt(this);
        sculpt(Scaled(-1, 1, 1));
        return this;
    }

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public Sculptor Face(params ReadOnlySpan<Vector3> corners)
    {
        for (var i = 2; i < corners.Length; i++) Triangle(new(corners[0]), new(corners[i - 1]), new(corners[i]));
        return this;
    }

    /// <summary>A level square facing up that carries a whole sprite.</summary>
    public Sculptor Decal(float size)
    {
        Triangle(Spot(-1, -1), Spot(-1, 1), Spot(1, 1));
        Triangle(Spot(-1, -1), Spot(1, 1), Spot(1, -1));
        return this;

        Corner Spot(float u, float v) => new(new Vector3(u, 0, v) * size / 2) { Uv = new(u, v) };
    }

    /// <summary>A quadrilateral that is solid along a–b and fades to nothing along c–d.</summary>
    public Sculptor Veil(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Triangle(new(a), new(b), new(c) { Fade = 1 });
        Triangle(new(a), new(c) { Fade = 1 }, new(d) { Fade = 1 });
        return this;
    }

    Sculptor Within(Matrix4x4 inner) => new(vertices, inner * frame, color);

    void Triangle(Corner a, Corner b, Corner c)
    {
        if (frame.GetDeterminant() < 0) (b, c) = (c, b);
        var origin = Vector3.Transform(a.Position, frame);
        var across = Vector3.Cross(
            Vector3.Transform(b.Position, frame) - origin, Vector3.Transform(c.Position, frame) - origin);
        if (across.LengthSquared() < 1e-14f) return;
        foreach (var corner in (ReadOnlySpan<Corner>)[a, b, c])
            vertices.Add(new(
                Vector3.Transform(corner.Position, frame),
                Vector3.Normalize(corner.Normal is { } own ? Vector3.TransformNormal(own, frame) : across),
                (Color32)(color with { A = color.A * (1 - corner.Fade) }),
                corner.Uv));
    }

    readonly record struct Corner(Vector3 Position, Vector3? Normal = null, Vector2 Uv = default, float Fade = 0);
}
