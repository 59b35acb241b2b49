namespace Velmora.Desktop;

/// <summary>One camera's view in one frame: it turns world points into a <see cref="ScreenVertex.Place"/>.</summary>
readonly struct Projection
{
    /// <summary>
    /// The view reaches this far both ways, so that a camera passing through a tower does not cut it.
    /// </summary>
    const float Reach = 250;

    readonly Matrix4x4 fogged;

    public Projection(Camera camera, Fog? fog)
    {
        var rotation = camera.Owner.Rotation;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);

        var screen = camera.Scene.Platform.Screen;
        PixelsPerArea = screen.Width * screen.Height / 4f;
        fogged = Matrix4x4.CreateTranslation(-camera.Owner.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * Matrix4x4.CreateScale(screen.Height / (camera.Size * screen.Width), 1 / camera.Size, 1 / Reach);
        fogged.M44 = 0;
        if (fog is null) return;
        fogged.M24 = 1 / (fog.Floor - fog.Surface);
        fogged.M44 = -fog.Surface * fogged.M24;
    }

    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>How many pixels a unit square of clip space covers.</summary>
    public float PixelsPerArea { get; }

    public Matrix4x4 For(Drawable drawable) => fogged with
    {
        M24 = fogged.M24 * (1 - drawable.Haze),
        M44 = Ease.Lerp(fogged.M44 - drawable.FogRise * fogged.M24, 1, drawable.Haze),
    };

    /// <summary>Whether all that lies between these two places is off the screen or under the fog's floor.</summary>
    public static bool Hides(Vector4 low, Vector4 high) =>
        Vector4.GreaterThanAny(low, Vector4.One) || Vector4.LessThanAny(high, new(-1, -1, -1, float.MinValue));
}
