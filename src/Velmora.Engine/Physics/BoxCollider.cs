namespace Velmora.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Stored] Vector3 size = Vector3.One;

    /// <summary>A box of no size touches nothing.</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            MarkMoved();
        }
    }

    private protected override Volume Measure() =>
        Volume.Box(Owner.ToWorld(Center), size * WorldScale() / 2, Owner.Rotation);
}
