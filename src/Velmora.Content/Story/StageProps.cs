namespace Velmora.Content;

/// <summary>The set pieces of the rescue and of the wizard's death.</summary>
static class StageProps
{
    static readonly Color Iron = new(0.95f, 0.2f, 0.28f);
    static readonly Color Thorn = new(0.16f, 0.12f, 0.22f);
    static readonly Color Marble = new(0.86f, 0.93f, 0.95f);
    static readonly Material Mirage = Paint.Shaded(new(0.6f, 1, 0.97f, 0.55f), Blend.Alpha);

    static readonly Mesh Bars = Sculptor.Mesh(s =>
    {
        var iron = s.Tinted(Iron);
        iron.Lathe(10, (0.4f, 0.3f), (0.8f, 0.5f), (0.8f, 0.6f));
        iron.At(0, 1.9f, 0).Hoop(10, 0.68f, 0.78f, 0.09f);
        iron.At(0, 3.02f, 0).Turned(90, 0, 45).Hoop(8, 0.12f, 0.2f, 0.07f);
        iron.Around(10, bar => bar
            .Rod(new(0, 0.55f, 0.73f), new(0, 2, 0.73f), 0.04f, 0.04f)
            .Rod(new(0, 2, 0.73f), new(0, 2.55f, 0.48f), 0.04f, 0.04f)
            .Rod(new(0, 2.55f, 0.48f), new(0, 2.85f, 0), 0.04f, 0.04f));
    });

    static readonly Mesh Pane = Sculptor.Mesh(s => s.At(0, 0.42f, 0).Box(0.86f, 0.12f, 0.86f));

    static readonly Mesh Terrace = Sculptor.Mesh(s => Round(s, Marble, StoryColors.Gold));

    static readonly Mesh Court = Sculptor.Mesh(s => Round(s, Thorn, Iron).Turned(0, -45, 0).Mirrored(side =>
    {
        for (var i = 0; i < 3; i++)
            side.Tinted(Thorn).Turned(0, 52 + 32 * i, 0)
                .Rod(new(0, 0.3f, 1.3f), new(0, 1.3f - 0.2f * i, 1.75f), 0.24f, 0.15f)
                .Rod(new(0, 1.25f - 0.2f * i, 1.75f), new(0, 2.9f - 0.7f * i, 1.5f), 0.16f, 0);
    }));

    public static SceneObject Cage() => Model("Cage", Bars, Paint.Plain);

    /// <summary>A tile that is only light.</summary>
    public static SceneObject FalseTile() => Model("FalseTile", Pane, Mirage);

    /// <summary>Three cells across, and round, so that nobody takes it for floor.</summary>
    public static SceneObject WizardsTerrace() => Model("Terrace", Terrace, Paint.Plain);

    public static SceneObject WitchsCourt() => Model("Court", Court, Paint.Plain);

    /// <summary>What the wizard leaves behind. It only looks like a pickup.</summary>
    public static SceneObject LastFire() => new SceneObject("Fire").With(ElementEffects.Flames(0.75f, 0.24f, 0.75f));

    /// <summary>The wizard's sparks, rising by themselves. They are clear until a cue fades them in.</summary>
    public static SceneObject Afterglow()
    {
        var sparks = StoryEffects.Motes(WizardFigure.Sparks with { A = 0 }, Sprite.Star, size: 0.55f, orbit: 40);
        sparks.Rate = 14;
        sparks.StartLifetime = (3, 5);
        return new SceneObject("Afterglow") { LocalPosition = Grid.Up * 0.6f }.With(sparks);
    }

    /// <summary>One of the fireballs that burst from the grieving bexil. It touches nothing.</summary>
    public static SceneObject WildFireball() => PowerRig.Fireball().With(new RigidBody { Mass = 0.055f });

    static SceneObject Model(string name, Mesh mesh, Material material) =>
        new SceneObject(name).WithModel(mesh, material);

    static Sculptor Round(Sculptor s, Color stone, Color trim)
    {
        s.Tinted(stone)
            .Lathe(12, (0.45f, -Piece.FogDepth), (0.5f, -1.3f), (0.8f, -0.5f), (1.45f, 0.15f), (1.45f, 0.5f));
        s.Tinted(trim).At(0, 0.44f, 0).Hoop(12, 1.36f, 1.52f, 0.18f).Hoop(12, 0.82f, 0.88f, 0.13f);
        s.Tinted(trim).At(0, -1.3f, 0).Hoop(12, 0.4f, 0.58f, 0.14f);
        return s;
    }
}
