namespace Velmora.Game;

/// <summary>The button that sends the message panel away.</summary>
public sealed class MessageButton : GameComponent
{
    public void MessageButtonPress(string? buttonType)
    {
        if (buttonType != "Close") return;
        Haptics.ButtonPressVibrate();
        Audio.PlayButtonClick();
        Scene.Single<MessageMenuManager>().CloseMenu(closeWithScrollUp: true);
    }
}
