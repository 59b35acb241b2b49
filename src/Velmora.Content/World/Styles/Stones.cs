/*
 * Lets a style sculpt in three materials at once: Build runs the sculpting and collects a mesh for
 * each, and AddTo hangs them in the scene as one object.
 */
namespace Velmora.Content;

/// <summary>Three sculptors that work on one building: in the base tones, the highlight tones, and lamplight.</summary>
readonly record struct Stones(Sculptor Base, Sculptor Highlight, Sculptor Light)
{
    /// <summary>
    /// Shared by all buildings whatever their palette, so lamplight looks alike in each chapter.
    /// </summary>
    static readonly Material Lamplight =
        Paint.Tones(new(1.5f, 1.42f, 1.15f), new(1.35f, 1.2f, 0.85f), new(1.1f, 0.9f, 0.6f));

    /// <summary>
    /// The order of the meshes must match in both lines: base, highlight, light.
    /// </summary>
    public static Building Build(Action<Stones> sculpt)
    {
        var meshes = Sculptor.Meshes(3, all => sculpt(new(all[0], all[1], all[2])));
        return new(meshes[0], meshes[1], meshes[2]);
    }

    /// <summary>
    /// The offset counts in the frame left by earlier calls, so turning first also swings the
    /// direction of the move.
    /// </summary>
    public Stones At(Vector3 offset) => Each(sculptor => sculptor.At(offset));
    public Stones At(float x, float y, float z) => At(new(x, y, z));
    public Stones Turned(float yaw) => Each(sculptor => sculptor.Turned(0, yaw, 0));
    public Stones Scaled(float factor) => Each(sculptor => sculptor.Scaled(factor));
    /// <summary>
    /// Changes all three alike to keep them aligned, and returns a new value; the caller's own
    /// stays where it was.
    /// </summary>
    public Stones Each(Func<Sculptor, Sculptor> change) => new(change(Base), change(Highlight), change(Light));

    public sealed record Building(Mesh Base, Mesh Highlight, Mesh Light)
    {
        /// <summary>Adds the building to an object as a child, and returns that.</summary>
        public SceneObject AddTo(SceneObject parent, string name, Material stone, Material highlight)
        {
            // The base mesh is the root, so whatever turns or moves the returned object carries
            // the other two along.
            var building = parent.AddModel(name, Base, stone);
            building.AddModel("Fittings", Highlight, highlight);
            building.AddModel("InsideLight", Light, Lamplight);
            return building;
        }

        public SceneObject AddTo(SceneObject parent, string name, Palette palette) =>
            AddTo(parent, name, palette.Base, palette.Highlight);
    }
}
