namespace Velmora.Game;

/// <summary>The message panel, which drops to the middle of the screen with a text and its buttons.</summary>
public sealed class MessageMenuManager() : ModalPanel(overshootY: -150, restY: 0)
{
    const string RatingRequest =
        "<i>Velmora</i> is being developed by one person. If you want to support the game, please consider giving " +
        "a rating (and tell your friends to do the same).<br>Thank you!";

    /// <summary>An unknown key opens the panel with what it showed last.</summary>
    public void ShowMessage(string? key)
    {
        if (key == "Rating") AskForRating(headline: false, bodyY: -875);
        if (key == "ComingSoon") AskForRating(headline: true, bodyY: -930);
        Open();
    }

    public void CloseMenu(bool closeWithScrollUp) => Close(closeWithScrollUp);

    protected override float LayOut(Canvas canvas) => LayOutCard(canvas);

    void AskForRating(bool headline, float bodyY)
    {
        Content.Child("Headline").SetActive(headline);
        Content.Child("Body").Get<UiRect>().Y = bodyY;
        SetRatingRequestText();
        SetButtons("Rating");
    }

    void SetRatingRequestText() => Content.Child("Body").Get<UiLabel>().Text = RatingRequest;

    void SetButtons(string group)
    {
        foreach (var buttons in Content.Child("Buttons").Children) buttons.SetActive(buttons.Name == group);
    }
}
