/*
 * Builds an AudioManager whose sources play through a mixer with two groups, master and music.
 * Each source gets a name and a method that makes its Tape, which Clip wraps in an AudioClip. The
 * mixer and its groups have to exist before the first source is added, because the local functions
 * at the end of Build capture them.
 */
namespace Velmora.Content;

/// <summary>Sets up the mixer, and gives every source of the audio manager its sound.</summary>
public static class SoundRig
{
    public static AudioManager Build()
    {
        // Both faders start down, so that a player who has switched sound off never hears the first moment.
        var master = new AudioGroup(AudioManager.MasterVolume) { Decibels = AudioGroup.SilentDecibels };
        var music = new AudioGroup(AudioManager.MusicVolume, master) { Decibels = AudioGroup.SilentDecibels };
        var mixer = new AudioMixer(master, music);
        var audio = new AudioManager { audioMixer = mixer };

        audio.mainMenuBGM = Track("music-menu", MenuMusic.Compose);
        audio.bgm01 = Track("music-awakening-and-ice", AwakeningMusic.Compose);
        audio.bgm02 = Track("music-light", LightMusic.Compose);
        audio.bgm03 = Track("music-air", AirMusic.Compose);
        audio.bgm04 = Track("music-fire", FireMusic.Compose);

        audio.levelStart = Effect("jingle-level-start", Jingles.LevelStart);
        audio.levelEnd = Effect("jingle-level-end", Jingles.LevelEnd);
        // The finale goes into the logo1 source and, like the other jingles, into the master group
        // instead of the music group.
        audio.logo1 = Effect("jingle-finale", Jingles.Finale);

        audio.buttonClick = Effect("button-click", DeviceSounds.ButtonClick);
        audio.buttonSwitch = Effect("switch", DeviceSounds.Switch);
        audio.rise = Effect("rise", DeviceSounds.Rise);
        audio.flipperHit = Effect("flipper-hit", DeviceSounds.FlipperHit);
        audio.powerDown = Effect("power-down", DeviceSounds.PowerDown);
        audio.earthquake = Effect("earthquake", DeviceSounds.Earthquake);

        audio.iceCrack0 = Effect("ice-crack-0", ElementSounds.IceCrack0);
        audio.iceCrack1 = Effect("ice-crack-1", ElementSounds.IceCrack1);
        audio.iceSlide = Effect("ice-slide", ElementSounds.IceSlide);
        audio.iceShot = Effect("ice-shot", ElementSounds.IceShot);
        audio.fireball0 = Effect("fireball-0", ElementSounds.Fireball0);
        audio.fireball1 = Effect("fireball-1", ElementSounds.Fireball1);

        audio.darkTransition = Effect("dark-transition", MagicSounds.DarkTransition);
        audio.lightTransition = Effect("light-transition", MagicSounds.LightTransition);
        audio.wallHit = Effect("wall-hit", MagicSounds.WallHit);
        audio.wallPass = Effect("wall-pass", MagicSounds.WallPass);
        audio.colorChange = Effect("color-change", MagicSounds.ColorChange);
        audio.wizardSpell = Effect("wizard-spell", MagicSounds.WizardSpell);
        audio.skeletonDown = Effect("skeleton-down", MagicSounds.SkeletonDown);
        audio.bexilDead = Effect("bexil-dead", MagicSounds.BexilDead);
        return audio;

        // The loop flag here belongs to the source and is separate from the one AsLoop sets on the
        // tape.
        AudioSource Track(string name, Func<Tape> make) => mixer.AddSource(Clip(name, make), music, loops: true);

        AudioSource Effect(string name, Func<Tape> make) => mixer.AddSource(Clip(name, make), master);
    }

    /// <summary>
    /// The tape is made inside the factory, so each call composes a new one with its own
    /// TapePlayer, and nothing is kept here for reuse.
    /// </summary>
    static AudioClip Clip(string name, Func<Tape> make) => new(name, () => new TapePlayer(make()));
}
