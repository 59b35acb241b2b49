namespace Velmora.Content;

/// <summary>Shorthand for what templates do again and again.</summary>
public static class Dressing
{
    static readonly Mesh Spot = Sculptor.Mesh(s => s.Decal(1));

    /// <summary>Adds a child that shows a mesh, and returns it.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, string name, Mesh mesh, Material material, Vector3 at = default) =>
        parent.AddChild(name, at).With(new MeshRenderer { Mesh = mesh, Material = material });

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
}
