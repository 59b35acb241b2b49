/*
 * Calls the sound and vibration managers directly, without playing a level, to pin down their
 * cooldowns, the alternation of recordings and the off switch. Time passes only through the
 * player's waits, so calls made without a wait between them fall at the same moment. Results are
 * read from the play counts of the sources and from the list that the platform's vibrate callback
 * fills.
 */
namespace Velmora.Tests;

public sealed class FeedbackTests
{
    /// <summary>
    /// A list, not a set, since the order and the repeats of presets are checked.
    /// </summary>
    readonly List<HapticPreset> felt = [];
    readonly Player player;
    readonly AudioManager audio;

    public FeedbackTests()
    {
        player = new(platform: new() { Vibrate = felt.Add });
        audio = player.Scene.Single<AudioManager>();
        player.Frame();
    }

    [Fact]
    public void CallsWithinACooldownAreDroppedAndDoNotProlongIt()
    {
        (Action Play, AudioSource Source, float Seconds)[] limited =
        [
            (audio.PlayRollingSwitch, audio.buttonSwitch, 0.5f),
            (audio.PlayWallHit, audio.wallHit, 1),
            (audio.PlayWallPass, audio.wallPass, 2),
        ];
        foreach (var (play, source, seconds) in limited)
        {
            play();
            // With a cooldown of 1 s the calls fall at 0, 0.95 and 1.05 s. Were the dropped second
            // call to restart the cooldown, the third would be dropped too.
            player.Wait(seconds - 0.05f);
            play();
            Assert.Equal(1, source.TimesPlayed);
            player.Wait(0.1f);
            play();
            Assert.Equal(2, source.TimesPlayed);
        }
    }

    [Fact]
    public void RecordingsAlternateAndADroppedCallKeepsItsTurn()
    {
        List<(int, int)> cracks = [], fireballs = [];
        // The calls come at 0, 0.4, 0.8 and 1.2 s. Each crack plays, while the second and fourth
        // fireballs are dropped; the one at 0.8 s still uses the other recording, so a dropped
        // call does not use up a turn.
        for (var call = 0; call < 4; call++)
        {
            audio.PlayIceCrack();
            audio.PlayFireball();
            cracks.Add((audio.iceCrack0.TimesPlayed, audio.iceCrack1.TimesPlayed));
            fireballs.Add((audio.fireball0.TimesPlayed, audio.fireball1.TimesPlayed));
            player.Wait(0.4f);
        }

        Assert.Equal([(1, 0), (1, 1), (2, 1), (2, 2)], cracks);
        Assert.Equal([(1, 0), (1, 0), (1, 1), (1, 1)], fireballs);
    }

    [Fact]
    public void NothingVibratesWhileSwitchedOffAndTheWarningComesOnceASecond()
    {
        var (haptics, values) = (player.Scene.Single<VibrationManager>(), player.Scene.Single<GameValues>());
        // The disabled pass comes first, so a muted warning that started the cooldown would also
        // swallow the warning of the second pass.
        foreach (var disabled in (bool[])[true, false])
        {
            values.vibrationDisabled = disabled;
            haptics.ButtonPressVibrate();
            haptics.PlayColorChangeVibrate();
            haptics.PlayHitVibrate();
            haptics.PlayCrumbleVibrate();
            haptics.PlayCrumbleVibrate();
        }

        // Five calls give four presets, as the second crumble falls within the cooldown of the
        // first.
        Assert.Equal(Enum.GetValues<HapticPreset>(), felt);
        player.Wait(1.05f);
        haptics.PlayCrumbleVibrate();
        Assert.Equal(2, felt.Count(preset => preset == HapticPreset.Warning));
    }
}
