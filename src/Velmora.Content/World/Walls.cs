namespace Velmora.Content;

/// <summary>The templates of walls and gates.</summary>
static class Walls
{
    public const float GateTravel = 1.1f;

    // The dark waist sets it off even where both stones are grey.
    static readonly Mesh Bollard = Sculptor.Mesh(s => s
        .Pillar((0.88f, 0.5f), (0.88f, 0.62f))
        .Pillar((0.84f, 1.12f), (0.84f, 1.22f), (0.2f, 1.45f))
        .Shaded(0.45f).Pillar((0.72f, 0.62f), (0.72f, 1.12f)));

    static readonly Mesh Cage = Sculptor.Mesh(s => s
        .Around(4, side => side.At(0.33f, 0, 0.33f).Pillar((0.14f, 0.5f), (0.14f, 1.5f)).At(-0.33f, 0, 0)
            .Pillar((0.09f, 0.5f), (0.09f, 1.5f)))
        .Pillar((0.86f, 1.48f), (0.86f, 1.62f)));

    public static SceneObject Block(Palette palette) => Wall("Wall", Bollard, palette.Highlight);

    public static SceneObject Gate(Palette palette) => Wall("Gate", Cage, palette.Highlight);

    /// <summary>A gate wears its switch's sign on its lid, which lies flush with the floor when it is open.</summary>
    public static void FitGate(Piece gate)
    {
        if (gate.Emblem is not { } emblem) return;
        gate.Object.Get<MeshRenderer>().Material = gate.Cell.Stretch.Palette.Interactive[emblem.MaterialNum];
        gate.Object.Child("Sign").With(new MeshRenderer { Mesh = emblem.Sign, Material = Paint.Plain });
    }

    static SceneObject Wall(string name, Mesh mesh, Material material)
    {
        var wall = new SceneObject(name).With(
            new MeshRenderer { Mesh = mesh, Material = material },
            new BoxCollider { Size = new(0.9f, 0.4f, 0.9f), Center = Grid.Up * 0.85f },
            new WallController());
        wall.AddChild("Sign", Grid.Up * 1.62f);
        return wall;
    }
}
