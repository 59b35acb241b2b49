namespace Velmora.Game;

/// <summary>Shows one story line at a time: it drops into place as it fades in, and sinks as it fades out.</summary>
public sealed class MessageBox : GameComponent
{
    const float FadeSeconds = 1;
    const float FullyVisible = 0.99f;
    const float DropHeight = 30;
    const float SinkDepth = 50;
    const float SlideSmoothTime = 0.5f;
    const float CloseEnough = 0.1f;
    const float GapBelowButton = 80;
    const int UsualMostLines = 3;

    // A new fade stops the one before outright, so that the old one's end can never hide a new line.
    Routine? fade;
    Routine? slide;
    Routine? waitingLine;
    bool leaving;
    float inGameMessageYpos;

    UiGroup Group => Owner.Get<UiGroup>();
    UiLabel Label => Owner.Child("Message").Get<UiLabel>();
    UiRect Message => Label.Owner.Get<UiRect>();

    /// <summary>Works out where a tall message clears a button, and hides the box.</summary>
    public void RestBelow(UiRect button)
    {
        var tallest = UsualMostLines * Label.Style.Size * Label.Style.LineSpacing;
        inGameMessageYpos = HelperMethods.SwitchToRectTransform(button, Message).Y - tallest / 2 - GapBelowButton;
        Group.Alpha = 0;
        Owner.SetActive(false);
    }

    public void Show(string text, SceneObject? speaker, Vector2 lineOffset)
    {
        Owner.SetActive(true);
        if (Group.Alpha < FullyVisible)
        {
            Present(text, speaker, lineOffset);
            return;
        }

        FadeOut(replacing: true);
        waitingLine = After(FadeSeconds, () => Present(text, speaker, lineOffset));
    }

    public void FadeOut(bool replacing)
    {
        if (Group.Alpha == 0 || (leaving && !replacing)) return;
        StopMoving();
        leaving = !replacing;
        fade = Run(Vanish());
    }

    void Present(string text, SceneObject? speaker, Vector2 lineOffset)
    {
        StopMoving();
        Group.Alpha = 0;
        leaving = false;
        Label.Text = text;
        Label.Color = Menus.displayColor;
        // Only light words need the dark behind them.
        Owner.Child("Shade").SetActive(Label.Color.G > 0.5f);
        Message.Size = Message.Size with { Y = Label.Layout.Height };
        Owner.Child("Line").Get<TalkLine>().PointAt(speaker, lineOffset, Label.Color);
        fade = Run(Appear());
        Hud.CloseMenuButtons();
    }

    void StopMoving()
    {
        fade?.Stop();
        slide?.Stop();
        waitingLine?.Stop();
    }

    IEnumerable<Wait> Appear()
    {
        yield return Wait.Frame;
        Message.Y = inGameMessageYpos + DropHeight;
        slide = Run(Slide(inGameMessageYpos));
        yield return Wait.For(Group.Fade(0, 1, FadeSeconds));
    }

    IEnumerable<Wait> Vanish()
    {
        yield return Wait.Frame;
        slide = Run(Slide(inGameMessageYpos - SinkDepth));
        yield return Wait.For(Group.Fade(1, 0, FadeSeconds));
        if (leaving) Owner.SetActive(false);
    }

    IEnumerable<Wait> Slide(float target)
    {
        var message = Message;
        return Time.Settle(message.Y, target, SlideSmoothTime, CloseEnough, y => message.Y = y);
    }
}
