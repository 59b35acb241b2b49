namespace Velmora.Game;

/// <summary>Sends on the beam that hits it, reflected and in the same colour, for as long as it is fed.</summary>
public sealed class LaserMirrorController : BeamSource
{
    const string NoLaser = "NoLaser";
    const float MarkerGraceSeconds = 0.5f;
    const float BobHeight = 0.1f;

    /// <summary>The beam's length beyond the mirror's own cell, at yaw 0, 90, 180 and 270.</summary>
    [Stored] public float[] laserLength = [3.5f, 3.5f, 3.5f, 3.5f];

    string incomingLaserColor = NoLaser;
    string outgoingLaserColor = NoLaser;
    Vector3 incomingLaserDir;
    Vector3 mirrorNormal;
    float laserSpeed;
    bool laserEnabled;
    double markerIgnoredUntil;
    float floatRandomOffset;
    float randomFloatFreq;
    SceneObject laserMirrorBody = null!;

    public override Vector3 LaserStartPosition => Owner.Position + Vector3.UnitY;

    float Reach
    {
        get
        {
            var quarters = Owner.Yaw / 90;
            var passed = (int)quarters;
            return Ease.Lerp(laserLength[passed % 4], laserLength[(passed + 1) % 4], quarters - passed) + 0.5f;
        }
    }

    /// <summary>Feeds the mirror for one physics step.</summary>
    public void MirrorLaserHit(string color, Vector3 direction, Vector3 normal, float incomingLaserSpeed)
    {
        incomingLaserColor = color;
        incomingLaserDir = direction;
        mirrorNormal = normal;
        laserSpeed = incomingLaserSpeed;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        laserMirrorBody = Owner.Child("MaterialChangerMirror/LaserMirror");
    }

    protected override void OnStart()
    {
        EnableLaser(false);
        floatRandomOffset = Scene.Dice.Range(0, 1);
        randomFloatFreq = Scene.Dice.Range(1.3f, 1.7f);
    }

    protected override void OnPhysicsStep()
    {
        var fed = incomingLaserColor != NoLaser;
        if (fed != laserEnabled) EnableLaser(fed);
        if (fed) UpdateLaser();
        incomingLaserColor = NoLaser;

        var bob = BobHeight * (float)Math.Sin(floatRandomOffset + Time.Now * randomFloatFreq);
        laserMirrorBody.LocalPosition = laserMirrorBody.LocalPosition with { Y = bob };
    }

    void UpdateLaser()
    {
        if (outgoingLaserColor != incomingLaserColor) PaintBeam(incomingLaserColor);
        outgoingLaserColor = incomingLaserColor;

        var allowed = MathF.Min(displayLength, maxLaserCollideDistance);
        displayLength = Ease.MoveToward(allowed, Reach, laserSpeed * GameTime.PhysicsStep);
        var direction = Vector3.Reflect(incomingLaserDir, mirrorNormal).Unit();
        if (Cast(direction, outgoingLaserColor, laserSpeed, out var hit)) displayLength = hit.Distance;

        // A new beam's end still lies in the mirror, where it would cut off the beam that feeds it.
        if (Time.Now >= markerIgnoredUntil) endVFX.Layer = Layer.Default;
        Show(direction);
    }

    void EnableLaser(bool enable)
    {
        laserEnabled = enable;
        markerIgnoredUntil = Time.Now + MarkerGraceSeconds;
        ShowBeam(enable);
    }
}
