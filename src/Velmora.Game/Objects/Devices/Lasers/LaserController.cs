namespace Velmora.Game;

/// <summary>Shines a coloured beam along its −z, except while it is sunk or a trigger is moving it.</summary>
public sealed class LaserController : BeamSource
{
    const float LaserSpeed = 7.5f;
    const float LowestLit = -1;

    /// <summary>The longest beam by yaw: [1] at 0 and 270, [2] at 90, [3] at 180.</summary>
    [Stored] public float[] laserLength = [3, 3, 3, 3];

    [Stored] public string laserColor = "Red";

    bool laserEnabled = true;
    bool movingOrRotating;
    SceneObject startVFX = null!;

    public override Vector3 LaserStartPosition => startVFX.Position;

    float Reach => laserLength[Owner.Yaw switch { < 90 or > 269 => 1, < 180 => 2, _ => 3 }];

    /// <summary>Holds this laser and those that it carries dark for the length of a move.</summary>
    public void LaserMovingOrRotating(bool moveStart)
    {
        foreach (var laser in Owner.GetAllBelow<LaserController>()) laser.movingOrRotating = moveStart;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startVFX = Owner.Child("StartVFX");
    }

    protected override void OnStart()
    {
        PaintBeam(laserColor);
        SetVFXcolor(startVFX, laserColor);

        // A copy made while this laser was dark begins with its parts hidden.
        EnableLaser(true);
    }

    protected override void OnPhysicsStep()
    {
        var lit = Owner.Height > LowestLit && !movingOrRotating;
        if (lit != laserEnabled) EnableLaser(lit);
        else if (lit) Grow();
    }

    void Grow()
    {
        var goal = MathF.Min(maxLaserCollideDistance, Reach);
        displayLength = Ease.MoveToward(displayLength, goal, LaserSpeed * GameTime.PhysicsStep);
        UpdateLaserPosition();
    }

    void UpdateLaserPosition()
    {
        var direction = Vector3.Transform(-Vector3.UnitZ, Owner.Rotation);

        // A facing beam does not cut this one short: the two settle on the halfway point between them.
        if (Cast(direction, laserColor, LaserSpeed, out var hit) && hit.Object.Name != "EndVFX")
            displayLength = hit.Distance;
        endVFX.Layer = Layer.Default;
        Show(direction);
    }

    void EnableLaser(bool enable)
    {
        laserEnabled = enable;
        startVFX.SetActive(enable);
        ShowBeam(enable);
        UpdateLaserPosition();
    }
}
