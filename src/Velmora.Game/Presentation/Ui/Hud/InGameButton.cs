namespace Velmora.Game;

/// <summary>A button of a level's interface, known by its type word.</summary>
public sealed class InGameButton : GameComponent
{
    [Stored] public string? buttonType;

    public void ButtonPress() => Hud.InGameButtonPress(buttonType);
}
