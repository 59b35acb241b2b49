namespace Velmora.Game;

/// <summary>Keeps the camera stack at one size, and says which camera draws the bexil.</summary>
public sealed class CameraManager : Component
{
    const Layer World =
        Layer.Default | Layer.TransparentFX | Layer.IgnoreRaycast | Layer.PhysicsIgnoreBexil | Layer.Water | Layer.UI;

    Camera mainCam = null!;
    Camera illusionCam = null!;
    Camera playerCam = null!;
    Camera ppCam = null!;

    /// <summary>"Illusion" draws the bexil over everything, so that it can cross between heights unseen.</summary>
    public void UpdateCameras(string cameraSetup)
    {
        if (cameraSetup is not ("Standard" or "Illusion")) return;
        var illusion = cameraSetup == "Illusion";
        illusionCam.Owner.SetActive(true);
        illusionCam.CullingMask = Layer.Illusion;
        playerCam.Owner.SetActive(illusion);
        playerCam.CullingMask = Layer.Player;
        mainCam.CullingMask = illusion ? World : World | Layer.Player;
    }

    protected override void OnCreate()
    {
        mainCam = Owner.Get<Camera>();
        illusionCam = Owner.Child("IllusionCamera").Get<Camera>();
        playerCam = Owner.Child("PlayerCamera").Get<Camera>();
        ppCam = Owner.Child("PostProcessingCamera").Get<Camera>();
    }

    protected override void OnStart() => UpdateCameras("Standard");

    protected override void AfterFrame() => illusionCam.Size = playerCam.Size = ppCam.Size = mainCam.Size;
}
