/*
 * Assembles a fan as a tree of scene objects: body, rotor, floor marks, two particle streams,
 * colliders and a burst of scrap. Build makes the root with its controller and hands the container
 * to helpers that fill it. The reach, in cells along +z, sets the number of marks, the length of
 * the killing volume and the extent and speed of the streams, so these change together. Meshes and
 * most paints are static and shared between fans.
 */
namespace Velmora.Content;

/// <summary>
/// A fan is a ducted rotor on a foot, with its mouth toward its +z. Marks on the floor show the deadly cells.
/// </summary>
public static class FanTemplate
{
    /// <summary>
    /// Height of the duct's axis. Body, rotor, suction point, streams and burst all use it, and so
    /// stay in line.
    /// </summary>
    const float Axle = 1.08f;
    static readonly Color Iron = new(0.2f, 0.2f, 0.3f);
    static readonly Color Danger = new(1, 0.25f, 0.22f);
    static readonly Material Steel = Paint.Shaded(Color.White.Times(1.25f));
    static readonly Material Glint = Paint.Light(Sprite.Star);
    static readonly Material Wind = Paint.Flat(Color.White, Blend.Alpha);
    static readonly Material Dust = Paint.Flat(new(0.35f, 0.45f, 0.65f), Blend.Multiply);

    static readonly Mesh Body = Sculptor.Mesh(s =>
    {
        // In this turned frame a profile's height runs along z, from the tail at -0.52 to the
        // mouth's rim at 0.44.
        var duct = s.At(0, Axle, 0).Turned(90, 0, 0);
        duct.Tinted(new(0.92f, 0.92f, 0.96f))
            .Shell(12, (0.36f, -0.08f), (0.42f, -0.08f), (0.45f, 0.14f), (0.52f, 0.3f));
        // Each of the three shells starts on the ring where the last one ended, and the third
        // returns to the first one's start. Move a shared point in both places, or the wall gapes.
        duct.Tinted(Danger).Shell(12, (0.52f, 0.3f), (0.58f, 0.4f), (0.56f, 0.44f), (0.47f, 0.42f));
        duct.Tinted(Iron).Shell(12, (0.47f, 0.42f), (0.38f, 0.14f), (0.36f, -0.08f));
        duct.Tinted(Iron).Lathe(12, (0.12f, -0.44f), (0.22f, -0.36f), (0.24f, -0.2f), (0.38f, -0.08f));
        duct.Tinted(new(0.3f, 1, 0.5f)).Lathe(8, (0.1f, -0.52f), (0.13f, -0.42f));
        // The foot is built on the upright frame, not the duct's. Its top at 0.75 runs into the
        // duct, whose underside is at about 0.65 over the middle, so no gap shows.
        s.Tinted(Iron).Lathe(8, (0.42f, 0.5f), (0.38f, 0.58f), (0.16f, 0.64f), (0.14f, 0.75f));
    });

    static readonly Mesh Rotor = Sculptor.Mesh(s =>
    {
        // The hub's axis is laid along x, so the blades circle the rotor's local x axis.
        var hub = s.Turned(0, 0, -90);
        hub.Tinted(Danger).Lathe(8, (0.11f, -0.06f), (0.1f, 0.06f), (0, 0.2f));
        hub.Around(4, blade => blade.Turned(0, 0, 22)
            .Inlay(0.02f, (-0.04f, 0.06f), (-0.15f, 0.36f), (0, 0.42f), (0.13f, 0.37f), (0.04f, 0.06f)));
    });

    static readonly Mesh Warning = Sculptor.Mesh(s =>
    {
        // Two chevrons to a cell, with their tips toward -z, the way the fan pulls. They span
        // -0.36 to 0.42 and so keep within the cell.
        foreach (var z in (float[])[-0.36f, 0])
            s.At(0, 0.5f, z)
                .Inlay(0.02f, (0, 0.16f), (0.32f, 0.42f), (0.32f, 0.26f), (0, 0), (-0.32f, 0.26f), (-0.32f, 0.42f));
    });

    static readonly Mesh Streak = Sculptor.Mesh(s => s.Turned(90, 0, 0).Gem(4, 0.055f, 1));
    static readonly Mesh Scrap = Sculptor.Mesh(s => s.Gem(3, 0.6f, 0.5f));
    static readonly Material WarningPaint = Paint.Flat(Danger);

    /// <summary>The mouth kills on the <paramref name="reach"/> cells before it.</summary>
    public static SceneObject Build(int reach)
    {
        var fan = new SceneObject("Fan").With(new FanController { enableMultiplyParticles = true });
        fan.AddChild("SuctionPoint", new(0, Axle, 0.25f));
        var container = fan.AddChild("Container");

        var models = container.AddChild("Models");
        models.AddModel("FanBody", Body, Paint.Shaded(Color.White).Own());
        AddRotor(models);
        // Cell 0 is the fan's own, so marks start at 1: a reach of 3 puts them at z = 1, 2 and 3.
        for (var cell = 1; cell <= reach; cell++) models.AddModel("Warning", Warning, WarningPaint, new(0, 0, cell));

        AddStream(container, "SuctionParticlesAdd", Wind, reach);
        AddStream(container, "SuctionParticlesMult", Dust, reach);
        AddColliders(container, reach);
        container.AddChild("ParticleExplode", new(0, Axle, 0)).Add(new ParticleEmitter
        {
            Mesh = Scrap,
            Material = Paint.Plain,
            PlayOnAwake = false,
            Burst = 36,
            ShapeRadius = 0.45f,
            Spread = 0.7f,
            StartSpeed = (2f, 5f),
            Acceleration = new(0, -12, 0),
            StartColor = (Danger, Color.White),
            StartSize = (0.15f, 0.35f),
            StartRotation = (Vector3.Zero, new Vector3(360)),
            Spin = new(300, 200, 0),
            StartLifetime = (0.6f, 1.1f),
            EndScale = 0,
        });
        return fan;
    }

    static void AddRotor(SceneObject models)
    {
        // At this depth the duct's inner radius is about 0.43 and the blades reach 0.42, so larger
        // blades or a deeper rotor would cut into the wall.
        var rotor = models.AddModel("Blades", Rotor, Steel, new(0, Axle, 0.3f));
        // Turns the rotor's x axis to the mouth's +z. The glints below are children, so their
        // UnitX direction points out of the mouth too.
        rotor.LocalEuler = new(0, -90, 0);
        rotor.AddChild("Glints", new(0.1f, 0, 0)).Add(new ParticleEmitter
        {
            Material = Glint,
            LocalSpace = true,
            Shape = EmitterShape.Circle,
            ShapeRadius = 0.36f,
            Direction = Vector3.UnitX,
            Rate = 6,
            MaxParticles = 4,
            StartSize = 0.25f,
            StartLifetime = 0.5f,
            EndScale = 0,
        });
    }

    // The mouth's volume stops short of the fan's own cell and of every neighbouring lane.
    static void AddColliders(SceneObject container, int reach)
    {
        var colliders = container.AddChild("Colliders");
        // The volume runs from 0.95 to reach + 0.05: a reach of 3 gives centre 2 and length 2.1.
        // Reach must be at least 1, since 0 would make the length negative. Dividing by 2f keeps
        // the half for even reaches.
        colliders.AddChild("Suction", new(0, 1, (1 + reach) / 2f))
            .WithVolume(new(0.1f, 0.6f, reach - 0.9f)).Add(new FanTrigger());
        colliders.AddChild("FanColl", Vector3.UnitY).With(new BoxCollider { Size = new(0.7f) }, new FanTrigger());

        container.AddTapVolume("FanTouchCollider", new SphereCollider { Radius = 1.1f }, Grid.Up);
    }

    /// <summary>
    /// Build calls this twice, as white streaks are lost on a pale floor while multiplied ones
    /// darken it. Both shapeZ and suctionVel grow with reach, so their ratio changes little: 1.6 /
    /// 2.5 = 0.64 for one cell, 3.6 / 4.5 = 0.8 for three.
    /// </summary>
    static void AddStream(SceneObject container, string name, Material material, int reach) => container
        .AddChild(name, new(0, Axle, 0.1f))
        .With(new ParticleEmitter
        {
            Mesh = Streak,
            Material = material,
            Shape = EmitterShape.Circle,
            Direction = Vector3.UnitZ,
            Rate = 18,
            MaxParticles = 48,
            StartSize = (0.35f, 0.6f),
            ColorOverLifetime = Gradient.Fade(0.25f, 0.9f, 0.9f),
        }, new VacuumParticles
        {
            suctionVel = 1.5f + reach,
            shapeZ = reach + 0.6f,
            shapeRad = 0.5f,
            sinMultiplier = new(0.15f),
            sinFrequency = new(3, 4),
            particleDestroyDistance = 0.25f,
        });
}
