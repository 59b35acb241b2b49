namespace Velmora.Content;

/// <summary>
/// A warp is a dark well with a whirl of light over it; where it leads, a flat star bears its emblem.
/// </summary>
public static class WarpTemplate
{
    static readonly Vector3 Top = Grid.Up * Grid.TileTop;
    static readonly Material Depths = Paint.Flat(new(0.07f, 0.05f, 0.16f));
    static readonly Material Motes = Paint.Spark(1.6f);
    static readonly Mesh Well = Sculptor.Mesh(s => s.Shell(16, (0.48f, 0.02f), (0, 0.02f)));
    static readonly Mesh Rim = Sculptor.Mesh(s => s.Shell(16, (0.45f, 0.03f), (0.37f, 0.03f)));

    static readonly Mesh Star = Sculptor.Mesh(s =>
    {
        Points(s.Tinted(Emblem.Ink).At(0, 0.004f, 0), 0.72f);
        Points(s.At(0, 0.008f, 0), 0.62f);

        static void Points(Sculptor s, float size) => s.Decal(size).Turned(0, 45, 0).Decal(size);
    });

    static readonly Mesh Whirl = Sculptor.Mesh(s => s.Around(3, SculptRibbon));
    static readonly AnimationState Whirling = new("", (pose, time) => pose.Turn("Whirl", 0, -150 * time));

    /// <summary>Makes a warp of an object whose name begins with "Warp" and that holds a floor tile.</summary>
    public static WarpTrigger Portal(SceneObject warp, WarpSign sign)
    {
        warp.AddModel("Well", Well, Depths, Top);
        warp.AddModel("Rim", Rim, sign.Ink, Top);
        warp.AddModel("Emblem", sign.Emblem, sign.Ink, Top + new Vector3(0, 0.02f, 0));
        warp.Add(new Animator([warp.AddModel("Whirl", Whirl, sign.Shine, Top)], Whirling));
        warp.AddChild("Motes", Top).Add(new ParticleEmitter
        {
            Material = Motes,
            Shape = EmitterShape.Circle,
            ShapeRadius = 0.36f,
            Rate = 5,
            MaxParticles = 16,
            LocalSpace = true,
            StartColor = sign.Color,
            StartSpeed = (0.6f, 1.1f),
            StartSize = (0.22f, 0.38f),
            StartLifetime = 1.3f,
            Orbit = -160,
            ColorOverLifetime = Gradient.Fade(0.15f, 0.5f),
        });

        var trigger = warp.AddChild("WarpTrigger").WithFootfall();
        trigger.AddChild("WarpPoint");
        return trigger.Add(new WarpTrigger());
    }

    /// <summary>Marks a floor tile as the place where a one-way warp arrives.</summary>
    public static void Arrival(SceneObject tile, WarpSign sign)
    {
        tile.AddModel("Star", Star, sign.Ink, Top);
        tile.AddModel("Emblem", sign.Emblem, Depths, Top + Grid.Up * 0.008f).LocalScale = new(0.9f);
    }

    // A ribbon of light that winds up out of the well and thins away, over a low glow.
    static void SculptRibbon(Sculptor s)
    {
        const int slices = 8;
        for (var i = 0; i < slices; i++)
        {
            var (from, to) = ((float)i / slices, (i + 1f) / slices);
            var ribbon = s.Tinted(Color.White with { A = 1 - from * from });
            ribbon.Face(Coil(from, 1), Coil(to, 1), Coil(to, -1), Coil(from, -1));

            // The near side is faint where it would cover the emblem.
            ribbon.Tinted(Color.White with { A = Ease.InOut(1.6f * from) })
                .Face(Coil(from, -1), Coil(to, -1), Coil(to, 1), Coil(from, 1));

            var a = OnRim(120 * from);
            var b = OnRim(120 * to);
            var up = Grid.Up * 1.15f;
            s.Tinted(Color.White with { A = 0.6f }).Veil(b, a, a + up, b + up);
        }

        static Vector3 Coil(float u, int edge) => OnRim(250 * u) + Grid.Up * (1.5f * u + edge * 0.07f * (1 - 0.7f * u));
        static Vector3 OnRim(float degrees) => Angles.Heading(degrees) * 0.42f;
    }
}
