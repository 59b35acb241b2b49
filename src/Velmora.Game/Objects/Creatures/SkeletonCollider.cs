namespace Velmora.Game;

/// <summary>Tells its skeleton that the bexil or an ice cube has touched it.</summary>
public sealed class SkeletonCollider : GameComponent
{
    [Stored] public string colliderType = "";

    protected override void OnContactEnter(SceneObject other)
    {
        if (IsBexil(other) || other.Name.StartsWith("IceCube", StringComparison.Ordinal))
            Owner.Above(2).Get<SkeletonController>().Touched(colliderType);
    }
}
