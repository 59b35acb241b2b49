/*
 * Maps game events to haptic presets through one gate, Play, where the player's setting and an
 * optional cooldown can each drop a vibration.
 */
namespace Velmora.Game;

/// <summary>Plays the haptic patterns, unless the player has switched vibration off.</summary>
public sealed class VibrationManager : GameComponent
{
    readonly Cooldown warningVibCooldown = new(1);

    public void ButtonPressVibrate() => Play(HapticPreset.SoftImpact);
    public void PlayColorChangeVibrate() => Play(HapticPreset.MediumImpact);
    public void PlayHitVibrate() => Play(HapticPreset.HeavyImpact);
    public void PlayCrumbleVibrate() => Play(HapticPreset.Warning, warningVibCooldown);

    protected override void OnFrame() => warningVibCooldown.CountDown(FrameTime);

    void Play(HapticPreset preset, Cooldown? cooldown = null)
    {
        // The setting is tested first, so a crumble dropped by it starts no cooldown; presets
        // without a cooldown count as ready.
        if (!Values.vibrationDisabled && (cooldown?.TryStart() ?? true)) Scene.Platform.Vibrate(preset);
    }
}
