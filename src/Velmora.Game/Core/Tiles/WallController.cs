namespace Velmora.Game;

/// <summary>Sends the bexil back to the tile it came from.</summary>
public sealed class WallController : GameComponent
{
    public void Activate() => Bexil.WallGoBack();

    protected override void OnContactEnter(SceneObject other)
    {
        if (IsBexil(other)) Activate();
    }
}
