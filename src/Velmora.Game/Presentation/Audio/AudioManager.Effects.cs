/*
 * Plays the game's sound effects, each through its own method. Most play on every call, while
 * sounds that can be asked for in quick succession pass through a cooldown that OnFrame counts
 * down. Fireballs and ice cracks alternate between two recordings by way of PlayInTurn.
 */
namespace Velmora.Game;

// The sound effects.
public sealed partial class AudioManager
{
    /// <summary>
    /// Each source must be assigned before its Play method is called, as null! only quiets the
    /// compiler.
    /// </summary>
    public AudioSource buttonClick = null!, buttonSwitch = null!, rise = null!, flipperHit = null!, powerDown = null!;
    public AudioSource darkTransition = null!, lightTransition = null!, wallHit = null!, wallPass = null!;
    public AudioSource colorChange = null!, wizardSpell = null!, skeletonDown = null!, earthquake = null!;
    public AudioSource iceCrack0 = null!, iceCrack1 = null!, iceSlide = null!, iceShot = null!;
    public AudioSource fireball0 = null!, fireball1 = null!;

    readonly Cooldown switchCooldown = new(0.5f);
    readonly Cooldown wallHitCooldown = new(1);
    readonly Cooldown wallPassCooldown = new(2);
    readonly Cooldown fireballCooldown = new(0.67f);
    int fireballCounter;
    int iceCrackCounter;

    public void PlayRise() => rise.Play();
    public void PlayDarkTransition() => darkTransition.Play();
    public void PlayLightTransition() => lightTransition.Play();
    public void PlayFlipHit() => flipperHit.Play();
    public void PlayPowerDown() => powerDown.Play();
    public void PlaySkeletonDown() => skeletonDown.Play();
    public void PlayWizardSpell() => wizardSpell.Play();
    public void PlayIceSlide() => iceSlide.Play();
    public void PlayColorChange() => colorChange.Play();
    public void PlayIceShot() => iceShot.Play();
    public void PlayEarthquake() => earthquake.Play();
    public void PlayButtonClick() => buttonClick.Play();

    public void PlayRollingSwitch() => PlayUnlessCooling(buttonSwitch, switchCooldown);
    public void PlayWallHit() => PlayUnlessCooling(wallHit, wallHitCooldown);
    public void PlayWallPass() => PlayUnlessCooling(wallPass, wallPassCooldown);

    public void PlayIceCrack() => PlayInTurn(iceCrack0, iceCrack1, ref iceCrackCounter);

    public void PlayFireball()
    {
        // The cooldown is asked first, so a shot that stays silent does not use up a turn. In the
        // bexil's rage shots come every 0.2 to 0.4 seconds, and with a cooldown of 0.67 only some
        // of them are heard.
        if (fireballCooldown.TryStart()) PlayInTurn(fireball0, fireball1, ref fireballCounter);
    }

    /// <summary>
    /// Without this countdown a cooldown, once started, would not run out and its sound would stay
    /// silent.
    /// </summary>
    protected override void OnFrame()
    {
        switchCooldown.CountDown(FrameTime);
        wallHitCooldown.CountDown(FrameTime);
        wallPassCooldown.CountDown(FrameTime);
        fireballCooldown.CountDown(FrameTime);
    }

    static void PlayUnlessCooling(AudioSource source, Cooldown cooldown)
    {
        if (cooldown.TryStart()) source.Play();
    }

    static void PlayInTurn(AudioSource first, AudioSource second, ref int counter)
    {
        (counter == 0 ? first : second).Play();
        // Flips between 0 and 1: the first call plays the first source and leaves 1, the second
        // plays the other and leaves 0. The counter comes by reference so that each pair of sounds
        // keeps its own turn.
        counter = 1 - counter;
    }
}
