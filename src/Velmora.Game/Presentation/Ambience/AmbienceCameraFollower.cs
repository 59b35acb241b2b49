/*
 * Places its object at a fixed offset from the camera on every frame, with the offset chosen once
 * at the start from the object's name.
 */
namespace Velmora.Game;

/// <summary>Keeps fog or weather in front of the camera, wherever that goes.</summary>
public sealed class AmbienceCameraFollower : Component
{
    [Stored] public float snowYOffset = 18;

    Vector3 offset;

    /// <summary>
    /// The first match wins, and a name with none of the words sits right at the camera.
    /// </summary>
    protected override void OnStart() => offset =
        Is("Fog") ? new(-20, -17, 24)
        : Is("Dust") ? new(-17, -13, 17)
        : Is("Wind") ? new(-23, -15, 10)
        : Is("Snow") ? new(-14, snowYOffset, 14)
        : Vector3.Zero;

    protected override void OnFrame() => Owner.Position = Scene.MainCamera.Owner.Position + offset;

    bool Is(string ambienceType) => Owner.Name.Contains(ambienceType, StringComparison.Ordinal);
}
