namespace Velmora.Content;

/// <summary>The true isometric camera stack, on a rig that the opening can swing.</summary>
static class CameraRig
{
    /// <summary>The camera's Euler angles; a flat thing that is turned so faces it.</summary>
    public static readonly Vector3 Isometric = new(35.264f, -45, 0);

    public static SceneObject Build()
    {
        var rig = new SceneObject("CameraRig");
        var main = rig.AddChild("Main Camera", new(17, 17, -17)).With(new Camera(), new CameraManager());
        main.LocalEuler = Isometric;
        foreach (var name in new[] { "PlayerCamera", "IllusionCamera", "PostProcessingCamera" })
            main.AddChild(name).With(new Camera());
        return rig;
    }
}
