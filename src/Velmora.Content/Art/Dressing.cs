namespace Velmora.Content;

/// <summary>Shorthand for what templates do again and again.</summary>
public static class Dressing
{
    static readonly Mesh Spot = Sculptor.Mesh(s => s.Decal(1));

    /// <summary>Lets an object itself show a mesh, and returns the object.</summary>
    public static SceneObject WithModel(this SceneObject target, Mesh mesh, Material material) =>
        target.With(new MeshRenderer { Mesh = mesh, Material = material });

    /// <summary>Adds a child that shows a mesh, and returns it.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, string name, Mesh mesh, Material material, Vector3 at = default) =>
        parent.AddChild(name, at).WithModel(mesh, material);

    /// <summary>Adds a sprite lying on the floor of the cell that the parent stands in, and returns it.</summary>
    public static SceneObject AddDecal(this SceneObject parent, string name, Material material, float size)
    {
        var decal = parent.AddModel(name, Spot, material, new(0, 0.515f, 0));
        decal.LocalScale = new(size, 1, size);
        return decal;
    }

    /// <summary>Gives an object a trigger box that beams pass through, and returns the object.</summary>
    public static SceneObject WithVolume(this SceneObject target, Vector3 size, Vector3 center = default)
    {
        target.Layer = Layer.IgnoreRaycast;
        return target.With(new BoxCollider { Size = size, Center = center });
    }

    /// <summary>Adds a child that gives off particles, and returns it.</summary>
    public static SceneObject AddEffect(this SceneObject parent, string name, ParticleEmitter emitter) =>
        parent.AddChild(name).With(emitter);

    /// <summary>Adds the volume by which a fireball target is tapped. It is off until the target flashes.</summary>
    public static void AddTapVolume(this SceneObject target, string name, Collider volume, Vector3 at = default) =>
        target.AddChild(name, at).With(volume).SetActive(false).Layer = Layer.ObjectTouch;
}
