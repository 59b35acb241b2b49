namespace Velmora.Engine;

/// <summary>
/// An orthographic view along its object's +z. The cameras below the main one draw over it in child order, each
/// with a fresh depth buffer.
/// </summary>
[Stored]
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size = 5;

    public Layer CullingMask;

    Vector2 ScreenCenter => Scene.Platform.Screen.Size / 2;
    float PixelsPerUnit => ScreenCenter.Y / Size;

    /// <summary>Pixels from the screen's lower left corner.</summary>
    public Vector2 WorldToScreen(Vector3 point) => ScreenCenter + Owner.ToLocal(point).AsVector2() * PixelsPerUnit;

    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 pixel) => (
        Owner.ToWorld(new((pixel - ScreenCenter) / PixelsPerUnit, 0)),
        Vector3.Transform(Vector3.UnitZ, Owner.Rotation));
}
