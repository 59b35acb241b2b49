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

    static readonly Mesh Cage = Sculptor.Mesh(s => s.Tinted(Emblem.Ink)
        .Around(4, corner => corner.At(0.38f, 0, 0.38f).Pillar((0.1f, 0.5f), (0.1f, 1.5f)))
        .Pillar((0.88f, 1.48f), (0.88f, 1.606f))
        .Lathe(8, (0.25f, 1.606f), (0.25f, 1.616f)));

    /// <summary>The cage's coloured bars, and the grille that is all there is to see of it when it is sunk.</summary>
    static readonly Mesh Grille = Sculptor.Mesh(s =>
    {
        s.Around(4, side => side.Mirrored(half => half.At(0.13f, 1, 0.38f).Box(0.08f, 1, 0.08f))
            .At(0, 0.56f, 0.4f).Box(0.9f, 0.12f, 0.1f).At(0, 0.96f, 0).Box(0.9f, 0.1f, 0.1f));
        for (var bar = -1.5f; bar < 2; bar++) s.At(bar * 0.21f, 1.61f, 0).Scaled(0.11f, 1, 0.76f).Decal(1);
    });

    public static SceneObject Block(Palette palette) => Wall("Wall", Bollard, palette.Highlight);

    public static SceneObject Gate(Palette palette)
    {
        var gate = Wall("Gate", Cage, Paint.Plain);
        gate.AddModel("Grille", Grille, palette.Highlight);
        return gate;
    }

    /// <summary>A gate wears its switch's sign on its lid, which lies flush with the floor when it is open.</summary>
    public static void FitGate(Piece gate)
    {
        if (gate.Emblem is not { } emblem) return;
        gate.Object.Child("Grille").Get<MeshRenderer>().Material = Paint.Shaded(emblem.Color);
        gate.Object.Child("Sign").WithModel(emblem.Sign, Paint.Plain)
            .LocalScale = new(0.8f);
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
