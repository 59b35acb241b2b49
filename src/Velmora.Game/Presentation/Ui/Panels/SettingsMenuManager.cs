/*
 * The base panel does the moving, while this class sizes the backdrop and keeps the two switches
 * in step with the saved values. Those values say what is disabled, so the icons get their
 * opposite. Each switch press flips its value, updates the icon and saves.
 */
namespace Velmora.Game;

/// <summary>The settings panel, which hangs from the top of the screen: two switches and the game's links.</summary>
public sealed class SettingsMenuManager() : ModalPanel(overshootY: 75, restY: scrollMargin)
{
    /// <summary>Backdrop that stays above the screen at rest, so that the overshoot opens no gap.</summary>
    const float scrollMargin = 200;

    public void OpenSettingsMenu(bool open)
    {
        UpdateSoundSettingsButton();
        UpdateVibrationSettingsButton();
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
        // Takes the value just flipped, so the flip must come first.
        Audio.EnableAudio(!Values.soundDisabled);
        UpdateSoundSettingsButton();
        Save();
    }

    public void VibrationSettingsPress()
    {
        Values.vibrationDisabled = !Values.vibrationDisabled;
        UpdateVibrationSettingsButton();
        Save();
    }

    /// <summary>
    /// Must run only once for each panel, as OnStart does, because the content's position and the
    /// backdrop's height are changed relative to their present values.
    /// </summary>
    protected override float LayOut(Canvas canvas)
    {
        var width = MathF.Min(canvas.Size.X, canvas.Size.Y * Canvas.ReferenceAspect);
        var margin = MathF.Ceiling(canvas.TopInset) + scrollMargin;
        var height = 0f;
        Container.Size = new(width, canvas.Size.Y);
        Content.Get<UiRect>().Y -= margin;
        foreach (var child in Owner.Child("Container/ContainerBackground").Children)
        {
            var strip = child.Get<UiRect>();
            // Strips are stacked downwards and only the main one grows by the margin. With an
            // inset of 90.4 the margin is 91 + 200 = 291, so strips of 800 and 100 become 1091 and
            // 100, placed at 0 and -1091. Their sum, 1191, is the hidden height.
            strip.Size = new(width, strip.Size.Y + (child.Name == "MainImageBackground" ? margin : 0));
            strip.Y = -height;
            height += strip.Size.Y;
        }

        return height;
    }

    void UpdateSoundSettingsButton() => Switch("SoundSettingsToggleButton").UpdateToggleButton(!Values.soundDisabled);

    void UpdateVibrationSettingsButton() =>
        Switch("VibrateSettingsToggleButton").UpdateToggleButton(!Values.vibrationDisabled);

    SettingsButton Switch(string name) => Content.Child("ToggleButtons/" + name).Get<SettingsButton>();
}
