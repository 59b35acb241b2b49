namespace Velmora.Game;

/// <summary>The settings panel, which hangs from the top of the screen: two switches and the game's links.</summary>
public sealed class SettingsMenuManager() : ModalPanel(overshootY: 75, restY: ScrollMargin)
{
    /// <summary>Backdrop that stays above the screen at rest, so that the overshoot opens no gap.</summary>
    const float ScrollMargin = 200;

    public void OpenSettingsMenu(bool open)
    {
        UpdateSwitches();
        if (open)
        {
            Reviews.LoadReviewWindow();
            Open();
        }
        else
        {
            Close(slide: true);
        }
    }

    public void SoundSettingsPress()
    {
        Values.soundDisabled = !Values.soundDisabled;
        Audio.EnableAudio(!Values.soundDisabled);
        UpdateSwitches();
        Save();
    }

    public void VibrationSettingsPress()
    {
        Values.vibrationDisabled = !Values.vibrationDisabled;
        UpdateSwitches();
        Save();
    }

    protected override float LayOut(Canvas canvas)
    {
        var width = MathF.Min(canvas.Size.X, canvas.Size.Y * NarrowestAspect);
        var (margin, height) = (MathF.Ceiling(canvas.TopInset) + ScrollMargin, 0f);
        Container.Size = new(width, canvas.Size.Y);
        Owner.Child("Container/ContentContainer").Get<UiRect>().Y -= margin;
        foreach (var child in Owner.Child("Container/ContainerBackground").Children)
        {
            var strip = child.Get<UiRect>();
            strip.Size = new(width, strip.Size.Y + (child.Name == "MainImageBackground" ? margin : 0));
            strip.Y = -height;
            height += strip.Size.Y;
        }

        return height;
    }

    void UpdateSwitches()
    {
        Switch("SoundSettingsToggleButton").UpdateToggleButton(!Values.soundDisabled);
        Switch("VibrateSettingsToggleButton").UpdateToggleButton(!Values.vibrationDisabled);
    }

    SettingsButton Switch(string name) =>
        Owner.Child("Container/ContentContainer/ToggleButtons/" + name).Get<SettingsButton>();
}
