namespace Velmora.Game;

/// <summary>Tells its skeleton that the bexil or an ice cube has touched it.</summary>
public sealed class SkeletonCollider : Component
{
    [Stored] public string colliderType = "";

    protected override void OnContactEnter(SceneObject other)
    {
        if (other.Name == "Bexil" || other.Name.StartsWith("IceCube", StringComparison.Ordinal))
            Owner.Above(2).Get<SkeletonController>().Touched(colliderType);
    }
}
