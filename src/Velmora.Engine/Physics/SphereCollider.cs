namespace Velmora.Engine;

/// <summary>A sphere that grows with its object's scale in x.</summary>
public sealed class SphereCollider : Collider
{
    [Stored] public float Radius = 0.5f;

    private protected override Volume Measure() => Volume.Sphere(Owner.ToWorld(Center), Radius * WorldScale().X);
}
