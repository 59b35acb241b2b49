namespace Velmora.Game;

/// <summary>A button of the menu pages, known by its type word.</summary>
public sealed class MainMenuButton : Component
{
    [Stored] public string? buttonType;

    public void ButtonPress() => Scene.Single<MenuButtonManager>().ButtonPress(buttonType);
}
