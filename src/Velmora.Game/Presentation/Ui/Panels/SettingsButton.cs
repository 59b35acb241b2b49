/*
 * A press arrives with the button's type as text, and the switch passes it to the settings panel,
 * the platform's page opener or the rating flow. The settings panel flips and saves the stored
 * values, then calls back UpdateToggleButton to change the icon. A null or unknown type does
 * nothing.
 */
namespace Velmora.Game;

/// <summary>A switch, a link or the close button of the settings panel, or the message panel's "Rate".</summary>
[Stored]
public sealed class SettingsButton : GameComponent
{
    public Picture? settingOn;
    public Picture? settingOff;

    /// <summary>Where a link leads.</summary>
    public string address = "";

    SettingsMenuManager Panel => Scene.Single<SettingsMenuManager>();

    public void UpdateToggleButton(bool enabled) =>
        Owner.Child("Icon").Get<UiImage>().Picture = enabled ? settingOn : settingOff;

    public void SettingsButtonPress(string? buttonType)
    {
        switch (buttonType)
        {
            case "Sound":
                Haptics.ButtonPressVibrate();
                // Read before the panel flips the value, so the click is requested only by the
                // press that turns sound on.
                if (Values.soundDisabled) Audio.PlayButtonClick();
                Panel.SoundSettingsPress();
                break;
            case "Vibration":
                Audio.PlayButtonClick();
                Panel.VibrationSettingsPress();
                // Comes after the flip, so the vibration is requested under the new setting.
                Haptics.ButtonPressVibrate();
                break;
            case "Close":
                Acknowledge();
                Panel.OpenSettingsMenu(false);
                break;
            case "Rate":
                Rate();
                break;
            case "Instagram" or "Facebook" or "YouTube" or "Privacy":
                OpenLink(buttonType);
                break;
        }
    }

    /// <summary>A link that leads nowhere answers its press with nothing, as it is shown.</summary>
    void OpenLink(string type)
    {
        // The address is checked before the press is acknowledged, so a rejected one gives neither
        // click nor vibration, only a log line.
        if (GameSettings.WebAddress(address) is not { } page)
        {
            Log.Info($"The {type} link was not opened: \"{address}\" is no http or https address");
            return;
        }

        Acknowledge();
        Scene.Platform.OpenPage(page);
    }

    void Acknowledge()
    {
        Haptics.ButtonPressVibrate();
        Audio.PlayButtonClick();
    }

    void Rate()
    {
        // The rating counts as given from the press itself, and is saved before the review window
        // is requested, whatever the player does there.
        Values.ratingGiven = true;
        Save();
        Analytics.ReviewEvent();
        Reviews.ShowInAppReviewWindow(0);
        Scene.Single<MessageMenuManager>().CloseMenu(closeWithScrollUp: false);
    }
}
