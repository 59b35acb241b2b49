namespace Velmora.Game;

// The camera's slide between light states, and its zoom at a level's end.
public sealed partial class DisplayManager
{
    const float SlideSmoothTime = 0.5f;
    const float LevelEndSize = 18.5f;
    const float LevelEndZoomSeconds = 2;

    static readonly Vector3 SlideUp = new(-15, 0, 15);

    Routine? movingCamera;
    Routine? zoom;

    SceneObject MainCamera => Scene.MainCamera.Owner;

    /// <summary>Stops any slide and puts the camera where the step wants it.</summary>
    public void PlaceCamera(LevelNextStep step)
    {
        movingCamera?.Stop();
        MainCamera.Parent!.Position = step.cameraMgrPos;
        MainCamera.LocalPosition = step.cameraPos;
    }

    /// <summary>
    /// Slides out of the old view or into the step's: up the screen towards the light, down towards the dark.
    /// </summary>
    public void CameraTransition(LevelNextStep step, bool fadingOut)
    {
        var slide = step.levelState == "Light" ? SlideUp : -SlideUp;
        if (!fadingOut)
        {
            PlaceCamera(step);
            if (step.levelState is "Light" or "Dark") MainCamera.LocalPosition -= slide;
        }

        movingCamera?.Stop();
        movingCamera = Run(Slide(MainCamera.LocalPosition + slide));
    }

    public void LevelEnd() => zoom = Run(ZoomOut(Scene.MainCamera));

    /// <summary>The zoom lasts as long as the wait for the next level's cover, and must not outlive it.</summary>
    public void ResetZoom()
    {
        zoom?.Stop();
        Scene.MainCamera.Size = GameConstants.standardCameraSize;
    }

    IEnumerable<Wait> Slide(Vector3 target)
    {
        yield return Wait.Frame;
        var velocity = Vector3.Zero;
        while (!Grid.Same(MainCamera.LocalPosition, target))
        {
            MainCamera.LocalPosition =
                Ease.SmoothDamp(MainCamera.LocalPosition, target, ref velocity, SlideSmoothTime, FrameTime);
            yield return Wait.Frame;
        }

        MainCamera.LocalPosition = target;
    }

    IEnumerable<Wait> ZoomOut(Camera camera)
    {
        var from = camera.Size;
        return Time.Over(LevelEndZoomSeconds, share => camera.Size = Ease.Lerp(from, LevelEndSize, share));
    }
}
