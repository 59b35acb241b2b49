namespace Velmora.Game;

/// <summary>Tells its goblin that the bexil has touched it.</summary>
public sealed class GoblinCollider : GameComponent
{
    [Stored] public string colliderType = "";

    protected override void OnContactEnter(SceneObject other)
    {
        if (IsBexil(other)) Owner.Above(2).Get<GoblinController>().Touched(colliderType);
    }
}
