namespace Velmora.Content;

/// <summary>Ice cubes, the floor that they slide on, and the spots where they drop.</summary>
public static class IceCubeTemplates
{
    /// <summary>Just short of a cell, so that nothing in the next lane or on the next terrace is touched.</summary>
    static readonly Vector3 CubeSize = new(0.9f, 0.96f, 0.9f);

    static readonly Material Clear =
        Paint.Tones(Color.White.Times(1.1f), new(0.8f, 0.94f, 1), new(0.5f, 0.7f, 1), Blend.Alpha);

    static readonly Material Depth = Paint.Flat(new(0.2f, 0.55f, 1), Blend.Multiply);

    /// <summary>Its position is its centre, one unit above its tile.</summary>
    public static SceneObject Cube(bool fireTarget = true)
    {
        var cube = new SceneObject("IceCube") { LocalPosition = Grid.Up }
            .With(new IceCubeController { fireTarget = fireTarget }, new BoxCollider { Size = CubeSize });
        cube.AddModel("IceCubeAdd", IceMeshes.CubeShell, Faded(Clear, IceCubeController.ShellAlpha));
        cube.AddModel("IceCubeMult", IceMeshes.CubeHeart, Faded(Depth, IceCubeController.HeartAlpha));
        cube.AddTapVolume("IceCubeTouchCollider", new BoxCollider { Size = new(1.5f) });
        cube.AddEffect("ParticleExplode", ElementEffects.Splinters(26, 0, 0.5f));
        cube.AddEffect("SnowExplodeAdd", ElementEffects.Burst(ElementEffects.Frost, -0.35f));
        return cube;
    }

    /// <summary>To be laid over a floor tile, at its position.</summary>
    public static SceneObject Glaze() => SlideTile("PushIceTile", IceMeshes.Glaze);

    /// <summary>A sliding tile without a floor, at the height of the ledge.</summary>
    public static SceneObject DropSpot()
    {
        var spot = SlideTile("DropSpot", IceMeshes.DropMarks);
        spot.AddChild("DropTrigger", Vector3.UnitY).With(new IceCubeDrop()).WithVolume(new(0.2f));
        return spot;
    }

    static SceneObject SlideTile(string name, Mesh mesh) =>
        new SceneObject(name) { Tag = "PushIceTile" }.WithModel(mesh, Paint.Plain);

    static Material Faded(Material material, float opacity)
    {
        var own = material.Own();
        own.Opacity = opacity;
        return own;
    }
}
