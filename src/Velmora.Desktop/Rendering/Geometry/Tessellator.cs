/*
 * Chooses how each kind of drawable becomes triangles and hands the shapes to a Pen. Batches makes
 * one for each gathering, uses Depth to sort see-through drawables, and calls Add in the order in
 * which they must be drawn. Meshes keep their own pose, while lines and sprites are built as quads
 * turned towards the camera.
 */
namespace Velmora.Desktop;

/// <summary>Turns drawables into placed and coloured triangles, leaving out those that cannot be seen.</summary>
readonly struct Tessellator(Projection view, double now)
{
    public void Add(Drawable drawable, TriangleList target)
    {
        var pen = new Pen(view, drawable, now, target);
        switch (drawable)
        {
            case MeshRenderer model: pen.Mesh(MeshOutline.Of(model.Mesh), model.Owner.World, Vector4.One); break;
            case LineRenderer line: AddLine(line, pen); break;
            // Emitters with a mesh must be caught before the general case below, which draws
            // sprites.
            case ParticleEmitter { Mesh: { } mesh } emitter: AddMeshes(emitter, MeshOutline.Of(mesh), pen); break;
            case ParticleEmitter emitter: AddSprites(emitter, pen); break;
        }
    }

    /// <summary>How far from the camera a drawable's middle is, for ordering see-through things.</summary>
    public float Depth(Drawable drawable) => Vector3.Dot(view.Forward, drawable is MeshRenderer model
        ? model.Owner.ToWorld(MeshOutline.Of(model.Mesh).Center)
        : drawable.Owner.Position);

    void AddLine(LineRenderer line, in Pen pen)
    {
        var from = line.InWorldSpace ? line.From : line.Owner.ToWorld(line.From);
        var to = line.InWorldSpace ? line.To : line.Owner.ToWorld(line.To);
        // Perpendicular to both the gaze and the line, so the full width faces the camera. It is
        // halved because Quad reaches out from the centre to both sides.
        var across = Vector3.Cross(view.Forward, to - from).Unit() * line.Width / 2;
        pen.Quad((from + to) / 2, (to - from) / 2, across, Vector4.One);
    }

    void AddSprites(ParticleEmitter emitter, in Pen pen)
    {
        var space = SpaceOf(emitter);
        // Only the length of the x axis counts as the owner's scale. Halving turns size into
        // radius: size 3 under scale 2 gives radius 3, a sprite 6 wide.
        var scale = space.X.Length() / 2;
        foreach (ref var particle in emitter.Particles)
        {
            // Degrees become half turns: 90 gives 0.5, so sin is 1, cos is 0, and u runs along the
            // camera's up.
            var (sin, cos) = float.SinCosPi(particle.Rotation.Z / 180);
            var radius = emitter.SizeOf(particle) * scale;
            pen.Quad(
                Vector3.Transform(particle.Position, space),
                (view.Right * cos + view.Up * sin) * radius,
                (view.Up * cos - view.Right * sin) * radius * emitter.Aspect,
                Coat.Channels(emitter.ColorOf(particle)));
        }
    }

    static void AddMeshes(ParticleEmitter emitter, MeshOutline mesh, in Pen pen)
    {
        var space = SpaceOf(emitter);
        foreach (ref var particle in emitter.Particles)
        {
            var pose = Matrix4x4.CreateScale(emitter.SizeOf(particle))
                * Matrix4x4.CreateFromQuaternion(Angles.FromEuler(particle.Rotation));
            // Set after scale and rotation, so neither moves the particle's position; the
            // emitter's space is applied last.
            pose.Translation = particle.Position;
            pen.Mesh(mesh, pose * space, Coat.Channels(emitter.ColorOf(particle)));
        }
    }

    static Matrix4x4 SpaceOf(ParticleEmitter emitter) => emitter.LocalSpace ? emitter.Owner.World : Matrix4x4.Identity;
}
