namespace Velmora.Content;

/// <summary>Cracking tiles, and the water that freezes into them.</summary>
public static class IceTemplates
{
    /// <summary>So narrow that only rolling well onto the tile is a step, and a bump is none.</summary>
    static readonly Vector3 Tread = new(0.1f, 1, 0.1f);

    /// <summary>Water is felt from half way through the move onto its shore.</summary>
    const float ShoreReach = 2;

    /// <summary>Where the frozen tile waits, below anything that could step on it.</summary>
    static readonly Vector3 Unfrozen = new(0, -200, 0);

    static readonly Material Ice = Paint.Tones(new(0.95f, 1, 1), new(0.52f, 0.8f, 0.96f), new(0.34f, 0.5f, 0.86f));

    static readonly Material Spikes = Paint.Tones(
        new Color32(240, 255, 255), new Color32(136, 230, 205), new Color32(136, 139, 230));

    static readonly string[] Ripples = ["First", "Second"];

    /// <summary>Each ripple swells as it crosses the tile, and dies away at the near corner.</summary>
    static readonly AnimationState Lapping = new("", (pose, time) =>
    {
        for (var i = 0; i < Ripples.Length; i++)
        {
            var across = (time * 0.22f + (float)i / Ripples.Length) % 1;
            pose.Shift(Ripples[i], 0, 0, 0.45f - 0.9f * across).Scale(Ripples[i], 1.25f * Angles.Sin(180 * across));
        }
    });

    public static SceneObject Crack()
    {
        var crack = new SceneObject("Crack").With(new CrackController()).WithVolume(Tread, Grid.Up);
        var tiles = crack.AddChild("Tiles");
        var whole = tiles.AddChild("1");
        whole.AddModel("CrackCube1", IceMeshes.WholeIce, Ice);
        whole.AddChild("FloorTile").AddChild(FloorTile.Build());
        var cracked = tiles.AddChild("2").SetActive(false);
        cracked.AddModel("CrackCube2", IceMeshes.CrackedIce, Ice);
        cracked.AddChild(FloorTile.Build());
        return crack;
    }

    public static SceneObject Water(bool witchJumpTile = false)
    {
        var water = new SceneObject("Water") { Tag = "IceTile" }
            .With(new IceController { witchJumpTile = witchJumpTile });
        if (witchJumpTile) water.Add(new Ch5SpecialTriggers());
        var ripples = water.AddChild("Meshes").AddModel("Water", IceMeshes.Water, Paint.Plain)
            .AddChild("Ripples", Grid.Up * 0.367f);
        ripples.Yaw = -45;
        ripples.Add(new Animator(
            [.. Ripples.Select(name => ripples.AddModel(name, IceMeshes.Ripple, Paint.Plain))], Lapping));
        water.AddChild("ParticleSystems", new(0, 0.4f, 0)).AddEffect("IceSpikes", new()
        {
            Mesh = IceMeshes.Spike, Material = Spikes, PlayOnAwake = false, LocalSpace = true,
            Burst = 9, MaxParticles = 9, Shape = EmitterShape.Box, ShapeSize = new(0.75f, 0, 0.75f),
            StartSize = (0.6f, 1.15f), StartLifetime = 1.2f,
        });

        var colliders = water.AddChild("Colliders");
        colliders.AddChild("AlongX").With(new IceCollider()).WithVolume(new(ShoreReach, 0.1f, 0.1f), Grid.Up);
        colliders.AddChild("AlongZ").With(new IceCollider()).WithVolume(new(0.1f, 0.1f, ShoreReach), Grid.Up);

        var frozen = water.AddChild(Crack());
        frozen.LocalPosition = Unfrozen;
        frozen.Child("Tiles/1/CrackCube1").SetActive(false);
        frozen.Child("Tiles/1/FloorTile/FloorTile").SetActive(false);
        return water;
    }
}
