namespace Velmora.Content;

/// <summary>What lasers and mirrors are both built with: a pedestal out of the fog, and the parts of a beam.</summary>
static class BeamParts
{
    public static readonly Color Iron = new(0.2f, 0.2f, 0.3f);
    public static readonly Color Brass = new(1, 0.86f, 0.55f);

    static readonly Mesh Pedestal = Sculptor.Mesh(s => s.Lathe(
        8, (0.2f, -10), (0.2f, -0.75f), (0.27f, -0.7f), (0.27f, -0.58f), (0.2f, -0.53f), (0.2f, -0.1f),
        (0.44f, 0.2f), (0.44f, 0.4f)));

    // Deeper than the beam, so that pale blue still shows on a pale floor.
    const float TraceOpacity = 0.85f;
    const float TraceTone = 0.6f;

    static readonly Material Halo = Paint.Flat(Color.White.Times(1.5f), Blend.Alpha, Sprite.Glow);
    static readonly Material Spark = Paint.Spark(1.8f);
    static readonly Material Shade = Paint.Flat(new(0.05f, 0.1f, 0.3f, 0.4f), Blend.Multiply);
    static readonly Mesh Block = Sculptor.Mesh(s => s.Pillar((0.4f, -0.75f), (0.62f, -0.6f), (0.62f, 0.1f)));

    // A sheath that keeps a pale beam visible on a pale ground.
    static readonly Mesh Shadow = Sculptor.Mesh(s => s.Turned(90, 0, 0).Shell(6, (0.11f, -0.5f), (0.11f, 0.5f)));

    // A unit stroke along z, soft across: the beam lays one on each tile that it would colour the bexil on.
    static readonly Mesh Stroke = Sculptor.Mesh(s => s.Turned(0, 90, 0).Decal(1));

    public static void AddPedestal(SceneObject source, Material stone)
    {
        source.AddModel("Pedestal", Pedestal, stone);
        source.AddChild("Sign");
    }

    /// <summary>Shows on all sides of the pedestal which switch moves it.</summary>
    public static void AddBadge(SceneObject source, Emblem emblem, Palette palette)
    {
        var material = source.Child("Pedestal").Get<MeshRenderer>().Material = palette.Interactive[emblem.MaterialNum];
        var badge = source.Child("Sign").AddModel("Block", Block, material);
        foreach (var side in Grid.Directions)
            badge.AddModel("Face", emblem.Sign, Paint.Plain, side * 0.31f - Grid.Up * 0.28f)
                .LocalEuler = new(90, Grid.YawOf(side), 0);
    }

    public static void AddBeam(SceneObject source)
    {
        // At the full strength of its colour a beam would burn out to white.
        var light = Paint.Flat(Color.White, Blend.Alpha, Sprite.Beam).Own();
        light.Top = light.Front = light.Right = new(0.42f, 0.37f, 0.47f);
        source.AddChild("Laser").Add(new LineRenderer { Material = light, Width = 0.4f, InWorldSpace = true });
        source.AddModel("ShadowCylinder", Shadow, Shade).LocalScale = new(1, 1, 0.001f);
        var trace = Paint.Flat(Color.White, Blend.Alpha, Sprite.Beam).Own();
        trace.Top = trace.Front = trace.Right = Color.White.Times(TraceTone) with { A = 1 };
        trace.Opacity = TraceOpacity;
        source.AddChild("FloorTrace").AddModel("Stroke", Stroke, trace).SetActive(false);

        // Flat, and just behind the tip, so that only a beam coming head-on meets it; crossing beams pass.
        AddMarker(source, "EndVFX", Vector3.UnitY)
            .Add(new BoxCollider { Size = new(0.2f, 0.2f, 0), Center = new(0, 0, -0.013f) });
    }

    public static SceneObject AddMarker(SceneObject source, string name, Vector3 at)
    {
        var marker = source.AddChild(name, at);
        marker.AddChild("Beam").Add(new ParticleEmitter
        {
            Material = Halo,
            LocalSpace = true,
            Rate = 8,
            MaxParticles = 4,
            StartSize = (0.55f, 0.75f),
            StartLifetime = 0.35f,
            ColorOverLifetime = Gradient.Fade(0.3f, 0.6f, 0.8f),
        });
        marker.AddChild("Particles").Add(new ParticleEmitter
        {
            Material = Spark,
            Rate = 14,
            MaxParticles = 8,
            Spread = 1,
            StartSpeed = (0.4f, 1),
            StartSize = (0.15f, 0.3f),
            StartLifetime = 0.45f,
            EndScale = 0.2f,
        });
        return marker;
    }
}
