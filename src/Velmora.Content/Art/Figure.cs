namespace Velmora.Content;

/// <summary>
/// Builds a character of jointed rigid pieces: "Char", which carries the animator, and below it a tree of joints that
/// all show one own material, so that the game tones and flashes the whole figure through the first child.
/// </summary>
public sealed class Figure
{
    readonly SceneObject character;
    readonly Material material;
    readonly List<SceneObject> joints = [];

    /// <summary>The figure faces +z, with its feet at the origin of "Char", on the floor.</summary>
    public Figure(SceneObject root, Material material, float scale = 1)
    {
        character = root.AddChild("Char", new(0, Grid.TileTop, 0));
        character.LocalScale = new(scale);
        this.material = material.Own();
    }

    /// <summary>
    /// Adds a piece that turns about its mesh's origin. Without a parent joint it hangs from "Char"; with a paint of
    /// its own it keeps its colour.
    /// </summary>
    public Figure Joint(string name, Mesh mesh, Vector3 at, string? parent = null, Material? paint = null)
    {
        joints.Add((parent is null ? character : this[parent]).AddModel(name, mesh, paint ?? material, at));
        return this;
    }

    /// <summary>Adds name + "R" at a place and name + "L" at its mirror image, both with the same mesh.</summary>
    public Figure Pair(string name, Mesh mesh, Vector3 at, string? parent = null) =>
        Joint(name + "R", mesh, at, parent).Joint(name + "L", mesh, at with { X = -at.X }, parent);

    /// <summary>A joint, to hang something on that has a material of its own, such as glowing eyes.</summary>
    public SceneObject this[string joint] => joints.Single(candidate => candidate.Name == joint);

    /// <summary>Finishes the figure and returns "Char". The last state plays while no parameter is set.</summary>
    public SceneObject Animate(params AnimationState[] states) => character.With(new Animator(joints, states));
}
