namespace Velmora.Game;

/// <summary>The interface of a level: its buttons, its messages and the first chapter's title card.</summary>
public sealed class InGameMenuManager : GameComponent
{
    static readonly string[] SafeContainers = ["InGameButtons", "RatingContainer", "UpperRightContainer"];

    SceneObject gameMenu = null!;
    FoldOutButtons buttons = null!;
    MessageBox box = null!;
    float showDisplayMessageTimer = float.MaxValue;
    string delayShowMessage = "";
    Vector2 pointerHome;

    UiRect Pointer => gameMenu.Child("TutorialContainer/Pointer").Get<UiRect>();

    /// <summary>Fits the interface to the safe area, and puts the message box away.</summary>
    public void SetupGameMenu()
    {
        var canvas = Owner.Get<Canvas>();
        foreach (var name in SafeContainers)
        {
            var rect = gameMenu.Child(name).Get<UiRect>();
            (rect.Position, rect.Size) = (new(0, canvas.BottomInset), new(canvas.Size.X, canvas.SafeHeight));
        }

        box.RestBelow(buttons.MainIcon);
    }

    public void InGameButtonPress(string? buttonType)
    {
        Audio.PlayButtonClick();
        Haptics.ButtonPressVibrate();
        switch (buttonType)
        {
            case "Main":
                buttons.Fold(!buttons.showingInGameButtons);
                break;
            case "Settings":
                Menus.OpenSettingsMenu();
                break;
            case "Menu":
                Menus.OpenLevelSelection(Game.chapterNumber);
                Audio.PlayMenuMusic(skipLevelEndMusic: true);
                break;
            case "Restart":
                Game.RestartFromCheckpoint(bexilDeath: false);
                break;
            case "Hint":
                Hints.GoToHintMode();
                break;
        }
    }

    public void CloseMenuButtons()
    {
        if (buttons.showingInGameButtons) buttons.Fold(false);
    }

    /// <summary>With a speaker, a line runs from the text to that many canvas units beside it.</summary>
    public void DisplayInGameMessage(string message, SceneObject? speakerXform, Vector2 talkLineOffset)
    {
        Log.Info($"Message: {message}");
        box.Show(message, speakerXform, talkLineOffset);
    }

    public void FadeOutMessage(bool replacingExistingMessage) => box.FadeOut(replacingExistingMessage);
    public void HideInGameMessageNow() => box.Owner.Get<UiGroup>().Alpha = 0;

    /// <summary>A finale runs on for a moment after the player has left, and must not whiten the menu.</summary>
    public void ShowLogo(SceneObject logoText)
    {
        if (Game.InPlay) Run(Scene.Single<TitleCard>().Play(logoText));
    }

    /// <summary>Clears the screen at a checkpoint. Its message shows after the delay, whenever no other does.</summary>
    public void ResetInGameUI(float messageDelay, string? message)
    {
        showDisplayMessageTimer = messageDelay;
        delayShowMessage = message ?? "";
        FadeOutMessage(replacingExistingMessage: false);
        CloseMenuButtons();
        gameMenu.Child("TouchUI").Get<UiGroup>().Alpha = 1;

        // Two lessons share the pointer: one leaves it faded out, the other moves it away.
        gameMenu.Child("TutorialContainer").SetActive(false).Get<UiGroup>().Alpha = 1;
        Pointer.Position = pointerHome;
    }

    protected override void OnCreate()
    {
        gameMenu = Owner.Child("GameMenu");
        pointerHome = Pointer.Position;
        buttons = Scene.Single<FoldOutButtons>();
        box = Scene.Single<MessageBox>();
    }

    protected override void OnStart() => Run(SetUpWhenSettled());

    protected override void OnFrame()
    {
        showDisplayMessageTimer -= FrameTime;
        if (showDisplayMessageTimer <= 0 && !box.Owner.ActiveSelf) box.Show(delayShowMessage, null, default);
    }

    IEnumerable<Wait> SetUpWhenSettled()
    {
        yield return Wait.Frames(Canvas.SettleFrames);
        SetupGameMenu();
        buttons.Fold(false);
    }
}
