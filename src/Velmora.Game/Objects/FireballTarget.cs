namespace Velmora.Game;

/// <summary>
/// Something that flashes once the bexil has stood in line with it for a moment, holding fire, and can then be tapped.
/// </summary>
public abstract class FireballTarget(string kind, float yOffset, string touchCollider) : GameComponent
{
    const float Range = 4.1f;
    const float LaneWidth = 0.1f;

    float rangeTimer;

    public bool inFireballRange { get; private set; }

    /// <summary>Active, and so open to a tap, only while the target flashes.</summary>
    public SceneObject TouchCollider => Owner.Child(touchCollider);

    /// <summary>The materials that flash. They must be the target's own.</summary>
    protected abstract IEnumerable<Material> FlashMaterials { get; }

    public virtual void PlayerTouch() => Bexil.Fire.Fireball(kind, Owner, yOffset);

    /// <summary>What the landing of a fireball does.</summary>
    public abstract void Explode();

    // A copy made while the target flashed begins with its flash on.
    protected override void OnStart() => FlashMesh(false);

    /// <summary>Call this every frame.</summary>
    protected void CheckBexilRange()
    {
        rangeTimer = Bexil.Fire.firePowerActive && InLine() ? rangeTimer + FrameTime : 0;
        var flash = rangeTimer > GameConstants.fireballTouchThreshold;
        if (flash != inFireballRange) FlashMesh(flash);
    }

    protected virtual void FlashMesh(bool flash)
    {
        inFireballRange = flash;
        foreach (var material in FlashMaterials) material.SetFloat("_flashOn", flash ? 1 : 0);
        TouchCollider.SetActive(flash);
    }

    bool InLine()
    {
        var apart = Vector3.Abs(Bexil.Owner.Position - Owner.Position);
        return MathF.Min(apart.X, apart.Z) < LaneWidth && MathF.Max(apart.X, apart.Z) < Range;
    }
}
