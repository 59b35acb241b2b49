namespace Velmora.Content;

/// <summary>
/// Goblins, skeletons and blades. Their volumes are sized for one rule at any pace: they catch a bexil that rolls onto
/// the cell they stand on or step to, and no other. On the move they trail it by up to two thirds of a tile, which the
/// reach must make up, yet they must not graze a bexil that crosses a cell behind them.
/// </summary>
public static class CreatureTemplates
{
    static readonly Color GoblinGreen = new(0.3f, 0.75f, 0.3f);
    static readonly Color GoblinRed = new(0.65f, 0.1f, 0.18f);
    static readonly Color BoneBlue = new(0.6f, 1, 0.97f);
    static readonly Color GraveViolet = new(0.4f, 0.18f, 0.6f);

    public static SceneObject Goblin(Vector3 facing)
    {
        var goblin = Creature("Goblin", new GoblinController(), facing, GoblinGreen, GoblinRed);
        GoblinModel.AddTo(goblin);
        Contact("Attack", "Attack", Snout(forward: 1));
        Contact("AttackShort", "Attack", new SphereCollider { Radius = 0.1f });
        Contact("GoblinExplode", "Explode", Landing());
        Contact("Safe", "Safe", new SphereCollider { Radius = 0.1f });
        return goblin;

        void Contact(string name, string kind, Collider volume) =>
            AddContact(goblin, name, volume, new GoblinCollider { colliderType = kind });
    }

    /// <summary>An idle skeleton only stands, and turns the bexil back like a wall until it is shot.</summary>
    public static SceneObject Skeleton(Vector3 facing, bool idle = false)
    {
        var controller = new SkeletonController { idleSkeleton = idle };
        var skeleton = Creature("Skeleton", controller, facing, BoneBlue, GraveViolet);
        var figure = SkeletonModel.AddTo(skeleton);
        figure.AddChild("Snore", new(0, 1.3f, 0)).With(CreatureEffects.Snore()).SetActive(!idle);
        var body = figure.AddChild("SkeletonRoot", new(0, 0.5f, 0)).WithVolume(new(0.6f));
        if (idle) body.Add(new WallController());

        Contact("Awake", "Awake", new BoxCollider { Size = new(0.02f, 0.2f, 2.02f), Center = new(0, 0, 2) });
        Contact("Attack", "Attack", new SphereCollider { Radius = 0.25f });
        Contact("AttackShort", "Attack", new SphereCollider { Radius = 0.25f });
        Contact("SkeletonExplode", "Explode", Landing());
        Contact("Safe", "Safe", new BoxCollider { Size = new(0.5f, 1, 0.6f) });
        return skeleton;

        void Contact(string name, string kind, Collider volume) =>
            AddContact(skeleton, name, volume, new SkeletonCollider { colliderType = kind });
    }

    /// <summary>For a track on the floor at some height.</summary>
    public static SceneObject Blade(Vector3 heading, float floorHeight)
    {
        // A hair low, so that rounding cannot keep a raised blade paused.
        var controller = new BladeController { bladeOperatingHeight = floorHeight + 0.995f };
        var blade = new SceneObject("RotatingBlade") { Tag = "RotatingBlade", Layer = Layer.IgnoreRaycast }
            .With(controller, SteadyPacer(), Snout(forward: -1));
        blade.LocalPosition = Grid.Up;
        blade.Yaw = Grid.YawOf(heading) + 180;
        blade.AddModel("Blade", BladeModel.Saw, Paint.Plain);
        blade.AddModel("Sledge", BladeModel.Sledge, Paint.Plain);
        blade.AddChild("Particles").With(CreatureEffects.Sparks());
        return blade;
    }

    public static SceneObject Track()
    {
        var track = new SceneObject("BladeTrack") { Tag = "BladeTrack", LocalPosition = Grid.Up };
        track.AddChild("Meshes").AddModel("Hub", BladeModel.TrackHub, Paint.Shaded(Color.White, Blend.Alpha).Own());
        return track.With(new BladeTrackController());
    }

    /// <summary>Shows in which directions the track goes on.</summary>
    public static void JoinTrack(SceneObject track, params ReadOnlySpan<Vector3> joins)
    {
        var paint = track.Child("Meshes/Hub").Get<MeshRenderer>().Material;
        foreach (var join in joins)
            track.Child("Meshes").AddModel("Arm", BladeModel.TrackArm, paint).Yaw = Grid.YawOf(join);
    }

    static Pacer SteadyPacer() => new() { Kp = 0.5f, Kd = 0.002f };

    /// <summary>Long in front and short behind, since turns hold it up; tall enough to bite in a dip.</summary>
    static BoxCollider Snout(int forward) =>
        new() { Size = new(0.2f, 1.2f, 0.36f), Center = new(0, 0.3f, 0.08f * forward) };

    /// <summary>Meets the bexil only as the leap comes down.</summary>
    static SphereCollider Landing() => new() { Radius = 0.02f, Center = new(0, 0, -0.1f) };

    static SceneObject Creature(string name, CreatureController controller, Vector3 facing, Color bright, Color dark)
    {
        var creature = new SceneObject(name) { Yaw = Grid.YawOf(facing) }.With(controller, SteadyPacer());
        creature.AddChild("Colliders");
        creature.AddTapVolume(name + "TouchCollider", new SphereCollider { Radius = 1.1f }, new(0, 1.3f, 0));
        creature.AddDecal("SpotShadow", Paint.Shadow, 1.25f);
        creature.AddChild("ParticleExplode", new(0, 1.2f, 0)).With(CreatureEffects.Burst(bright, dark));
        creature.AddChild("Dust", new(0, 0.65f, 0)).With(CreatureEffects.Dust(dark));
        creature.AddChild("BackgroundParticles", Grid.Up).With(CreatureEffects.Motes(bright));
        return creature;
    }

    static void AddContact(SceneObject creature, string name, Collider volume, Component listener) =>
        creature.Child("Colliders").AddChild(name, Grid.Up).With(listener, volume)
            .SetActive(false).Layer = Layer.IgnoreRaycast;
}
