namespace Velmora.Desktop;

/// <summary>
/// All that one camera sees, gathered afresh each frame into three lists of triangles. The world is a few thousand
/// flat faces, so placing them here is cheaper than keeping buffers and a draw call for every mesh.
/// </summary>
sealed class Batches
{
    readonly List<(float Depth, int Index)> seeThrough = [];
    readonly List<Drawable> lights = [];

    public TriangleList Solid { get; } = new();

    /// <summary>The opaque player, drawn after the rest so that outlines can be drawn on it.</summary>
    public TriangleList Player { get; } = new();

    public TriangleList Outlines { get; } = new();

    public TriangleList Shade { get; } = new();

    /// <summary>See-through surfaces from far to near, and then those that add light.</summary>
    public TriangleList Blended { get; } = new();

    public bool IsEmpty => Array.TrueForAll(Lists, static list => list.Vertices.IsEmpty);

    public TriangleList[] Lists => field ??= [Solid, Outlines, Player, Shade, Blended];

    public void Clear() => Array.ForEach(Lists, static list => list.Clear());

    public void Gather(Camera camera, Fog? fog)
    {
        Clear();
        var drawables = camera.Scene.Drawables;
        var tessellator = new Tessellator(new(camera, fog), camera.Scene.Time.Now);
        for (var i = 0; i < drawables.Count; i++)
        {
            var drawable = (Drawable)drawables[i];
            if ((drawable.Owner.Layer & camera.CullingMask) == 0 || !Shows(drawable)) continue;
            switch (BlendOf(drawable.Material))
            {
                case Blend.Opaque when drawable.Owner.Layer == Layer.Player: tessellator.Add(drawable, Player); break;
                case Blend.Opaque: tessellator.Add(drawable, Solid); break;
                case Blend.Multiply: tessellator.Add(drawable, Shade); break;
                case Blend.Outline: tessellator.Add(drawable, Outlines); break;
                case Blend.Alpha: seeThrough.Add((-tessellator.Depth(drawable), i)); break;
                case Blend.Additive: lights.Add(drawable); break;
            }
        }

        seeThrough.Sort();
        foreach (var (_, index) in seeThrough) tessellator.Add((Drawable)drawables[index], Blended);
        foreach (var light in lights) tessellator.Add(light, Blended);
        seeThrough.Clear();
        lights.Clear();
    }

    static bool Shows(Drawable drawable) => drawable.IsLive && drawable.Material.Opacity > 0
        && drawable is not ParticleEmitter { Visible: false } and not ParticleEmitter { Particles.IsEmpty: true };

    static Blend BlendOf(Material material) =>
        material.Shader.Blend == Blend.Opaque && (material.Opacity < 1 || material.Shader.Sprite != Sprite.None)
            ? Blend.Alpha
            : material.Shader.Blend;
}
