namespace Velmora.Game;

/// <summary>Plays the game's sound. This file has the music and the fades; no music fade cancels another.</summary>
public sealed partial class AudioManager : GameComponent
{
    public const string MasterVolume = "MasterVolume";
    public const string MusicVolume = "Music01Volume";

    /// <summary>In place of a chapter number: the level ends, but the chapter and its track go on.</summary>
    public const int SameChapter = 1000;

    const float backgroundMusicLevelInDB = 0;
    const float musicOffLevelInDB = AudioGroup.SilentDecibels;
    const float FadeUpSeconds = 1;
    const float FadeDownSeconds = 0.25f;
    const float MuteSeconds = 0.1f;
    const float LevelStartSeconds = 3.5f;
    const float LevelEndSeconds = 3;
    const float DeathSeconds = 3.5f;
    const float MenuTrackDelay = 0.5f;

    public AudioMixer audioMixer = null!;
    public AudioSource mainMenuBGM = null!, bgm01 = null!, bgm02 = null!, bgm03 = null!, bgm04 = null!;
    public AudioSource levelStart = null!, levelEnd = null!, logo1 = null!, bexilDead = null!;

    /// <summary>The change of track that is still to come.</summary>
    Routine? trackChange;

    /// <summary>The latest switch of the sound, which no earlier one may outlast.</summary>
    Routine? masterFade;

    public void EnableAudio(bool enable)
    {
        masterFade?.Stop();
        masterFade = Fade(MasterVolume, enable ? FadeUpSeconds : MuteSeconds, enable ? 0 : musicOffLevelInDB);
    }

    public void PlayLevelMusic(int chapterNum)
    {
        FadeOutBGM(FadeDownSeconds);
        levelStart.Play();
        After(MenuTrackDelay, mainMenuBGM.Stop);
        ChangeTrack(LevelStartSeconds, () => PlayLevelMusicByChapter(chapterNum));
    }

    public void PlayMenuMusic(bool skipLevelEndMusic)
    {
        FadeOutBGM(FadeDownSeconds);
        if (!skipLevelEndMusic) levelEnd.Play();
        ChangeTrack(skipLevelEndMusic ? FadeDownSeconds : LevelEndSeconds, () =>
        {
            PlayMainMenuMusic();
            FadeInBGM();
        });
    }

    public void LevelTransitionMusic(int newChapter, float delayTime)
    {
        FadeOutBGM(FadeDownSeconds);
        if (newChapter >= SameChapter)
        {
            levelEnd.Play();
            FadeBGMBackIn(delayTime);
        }
        else ChangeTrack(delayTime, () => PlayLevelMusicByChapter(newChapter));
    }

    public void FadeInBGM() => Fade(MusicVolume, FadeUpSeconds, backgroundMusicLevelInDB);

    public void FadeOutBGM(float transitionTime) => Fade(MusicVolume, transitionTime, musicOffLevelInDB);

    public void PlayBexilDeath()
    {
        FadeOutBGM(FadeDownSeconds);
        bexilDead.Play();
        FadeBGMBackIn(DeathSeconds);
    }

    public void PlayLogo1() => logo1.Play();

    protected override void OnStart() => TurnOnMainMenuBGM();

    void TurnOnMainMenuBGM()
    {
        FadeBGMBackIn(0.1f);
        After(MenuTrackDelay, PlayMainMenuMusic);
    }

    /// <summary>Only the latest change happens, or a level left at once would play over the menu's.</summary>
    void ChangeTrack(float delay, Action play)
    {
        trackChange?.Stop();
        trackChange = After(delay, () =>
        {
            StopAllLevelMusic();
            play();
        });
    }

    void PlayMainMenuMusic() => mainMenuBGM.Play();

    void PlayLevelMusicByChapter(int chapterNum)
    {
        (chapterNum switch { 2 => bgm02, 3 => bgm03, 4 => bgm04, _ => bgm01 }).Play();
        FadeInBGM();
    }

    void StopAllLevelMusic()
    {
        foreach (var track in (ReadOnlySpan<AudioSource>)[bgm01, bgm02, bgm03, bgm04]) track.Stop();
    }

    void FadeBGMBackIn(float delay) => After(delay, FadeInBGM);

    Routine Fade(string exposedParam, float duration, float decibels) =>
        Run(StartFade(audioMixer[exposedParam], duration, AudioGroup.ToGain(decibels)));

    /// <summary>Even in gain, not in decibels: a fade-out drops late and a fade-in rises early.</summary>
    IEnumerable<Wait> StartFade(AudioGroup group, float duration, float targetVolume)
    {
        var startVolume = AudioGroup.ToGain(group.Decibels);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += FrameTime;
            group.Decibels = AudioGroup.ToDecibels(Ease.Lerp(startVolume, targetVolume, elapsed / duration));
            yield return Wait.Frame;
        }

        group.Decibels = AudioGroup.ToDecibels(targetVolume);
    }
}
