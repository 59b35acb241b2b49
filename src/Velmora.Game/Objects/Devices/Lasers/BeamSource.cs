namespace Velmora.Game;

/// <summary>
/// What lasers and mirrors share: a beam that grows until it meets something, and tells what it meets.
/// </summary>
public abstract class BeamSource : GameComponent
{
    protected const float NoLimit = 100000;

    protected float displayLength;
    protected float maxLaserCollideDistance = NoLimit;
    protected SceneObject endVFX = null!;
    protected LineRenderer laserLR = null!;
    protected SceneObject shadowCylinder = null!;

    /// <summary>Where the beam begins, in the world.</summary>
    public abstract Vector3 LaserStartPosition { get; }

    protected override void OnCreate()
    {
        endVFX = Owner.Child("EndVFX");
        laserLR = Owner.Child("Laser").Get<LineRenderer>();
        shadowCylinder = Owner.Child("ShadowCylinder");
    }

    /// <summary>Sends the beam out as far as it has grown, and leaves its end marker out of ray casts.</summary>
    protected bool Cast(Vector3 direction, string color, float speed, out RayHit hit)
    {
        maxLaserCollideDistance = NoLimit;
        endVFX.Layer = Layer.IgnoreRaycast;
        if (!Scene.Physics.Raycast(LaserStartPosition, direction, displayLength, out hit)) return false;

        switch (hit.Object.Name)
        {
            case "Bexil":
                Bexil.LaserHit(color);
                break;
            case "EndVFX" when hit.Object.Above(1).TryGet<LaserController>() is { } facing:
                var halfway = Vector3.Distance(facing.LaserStartPosition, LaserStartPosition) / 2;
                maxLaserCollideDistance = facing.maxLaserCollideDistance = halfway;
                break;
            case "MirrorCollider":
                hit.Object.Above(1).Get<LaserMirrorController>().MirrorLaserHit(color, direction, hit.Normal, speed);
                break;
        }

        return true;
    }

    /// <summary>Lays the line, the end marker and the shadow along the beam.</summary>
    protected void Show(Vector3 direction)
    {
        var start = LaserStartPosition;
        var end = start + direction * displayLength;
        var along = Angles.Look(direction, Vector3.UnitY);
        (laserLR.From, laserLR.To) = (start, end);
        (endVFX.Position, endVFX.Rotation) = (end, along);
        (shadowCylinder.Position, shadowCylinder.Rotation) = ((start + end) / 2, along);
        shadowCylinder.LocalScale = shadowCylinder.LocalScale with { Z = displayLength };
    }

    protected void ShowBeam(bool show)
    {
        if (!show) displayLength = 0;
        endVFX.SetActive(show);
        laserLR.Owner.SetActive(show);
        shadowCylinder.SetActive(show);
    }

    protected void PaintBeam(string color)
    {
        HelperMethods.SetLaserColor(laserLR.Material, color);
        SetVFXcolor(endVFX, color);
    }

    protected static void SetVFXcolor(SceneObject marker, string color)
    {
        foreach (var sparks in marker.GetAllBelow<ParticleEmitter>())
            sparks.StartColor = (Color)HelperMethods.GetColorByString(color);
    }
}
