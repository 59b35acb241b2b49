namespace Velmora.Tests;

public sealed class MusicTests
{
    const float Off = AudioGroup.SilentDecibels;

    const string ToTheDais = "SSEE";

    static readonly Sketch LastOfTheChapter = new(1, 4, Corridor.Draw, s =>
    {
        s.Map("S\n#\n#\n# # F");
        s.Finale('F');
    });

    readonly Player player = new(new()
    {
        StandIns = [Corridor.Level(1, 2), Corridor.Level(1, 3), LastOfTheChapter, Corridor.Level(2, 1)],
    });

    readonly Dictionary<AudioSource, double> began = [];

    /// <summary>
    /// TryAdd keeps the first time a source was seen, so a later replay does not move it.
    /// </summary>
    public MusicTests() => player.EachFrame = () =>
    {
        foreach (var source in Audio.audioMixer.Sources.Where(source => source.IsOn)) began.TryAdd(source, player.Now);
    };

    AudioManager Audio => player.Scene.Single<AudioManager>();

    [Fact]
    public void TheMusicFollowsThePlayerFromTheMenuToTheNextChapter()
    {
        Hear(at: 0.4, since: 0, track: null);
        Hear(0.6, 0, Audio.mainMenuBGM, decibels: -6);
        Hear(1.2, 0, Audio.mainMenuBGM, 0);

        player.Scene.Single<GameValues>().levelsBeaten.Add((1, 1));
        player.Press("StartButton");
        player.Press("Chapter1");
        player.ChooseLevel(2);
        var entry = Await(Audio.levelStart);
        // The old track fades out before it stops, so at 0.3 s it is still on but silent. By 3.4 s
        // no loop is on, and the level's own track then rises from nothing to full.
        Hear(0.3, entry, Audio.mainMenuBGM, Off);
        Hear(3.4, entry, null, Off);
        Hear(4.0, entry, Audio.bgm01, -6);
        Hear(4.6, entry, Audio.bgm01, 0);

        player.AwaitStart();
        player.Play(Corridor.Fatal);
        var death = Await(Audio.bexilDead);
        // A death only turns the music down: the track stays on and returns to full volume.
        Hear(3.4, death, Audio.bgm01, Off);
        Hear(4.6, death, Audio.bgm01, 0);

        WinStretches(3);
        var end = Await(Audio.levelEnd);
        Hear(4.9, end, Audio.bgm01, Off);
        Hear(6.1, end, Audio.bgm01, 0);
        // Neither the death nor the end of the level has started the track afresh.
        Assert.Equal(1, Audio.bgm01.TimesPlayed);

        WinStretches(3);
        player.AwaitStart();
        player.Begin(ToTheDais);
        Hear(0.6, Await(Audio.logo1), Audio.bgm01, Off);
        player.Expect("the chapter ends", 20, () => !player.Game.InPlay);
        var change = player.Now;
        // The old chapter's track is still on, though silent, nearly three seconds after the
        // change; the new one is at full volume at 4.1 s.
        Hear(2.9, change, Audio.bgm01, Off);
        Hear(4.1, change, Audio.bgm02, 0);
        Assert.Equal(2, Audio.levelEnd.TimesPlayed);

        player.Press("Menu");
        Hear(1.4, player.Now, Audio.mainMenuBGM, 0);
    }

    [Theory]
    [InlineData(3, "music-air")]
    [InlineData(4, "music-fire")]
    [InlineData(5, "music-awakening-and-ice")]
    public void EachChapterHasItsTrack(int chapter, string track)
    {
        player.Wait(1);
        Audio.PlayLevelMusic(chapter);
        player.Wait(4);

        Assert.Equal(track, Playing()?.Clip.Name);
    }

    [Fact]
    public void ALevelLeftBeforeItsTrackBeginsDoesNotPlayOverTheMenu()
    {
        player.Wait(1);
        Audio.PlayLevelMusic(2);
        // Leaves before the level's track has begun. If its pending start outlived the return to
        // the menu, two loops would be on and Playing would throw.
        player.Wait(3);
        Audio.PlayMenuMusic(skipLevelEndMusic: true);

        Hear(3, player.Now, Audio.mainMenuBGM, 0);
    }

    [Fact]
    public void TheSoundSwitchSilencesEverythingAndIsRememberedFromTheFirstFrame()
    {
        player.Press("StartButton");
        player.Press("SettingsButton");
        player.Press("SoundSettingsToggleButton");
        player.Wait(0.15f);
        Assert.Equal(Off, Master(player), 0.01f);

        // A second game on the same platform stands for the next launch with the saved settings.
        // It is watched over two seconds, because a brief burst of sound at the start would escape
        // a single reading.
        var next = new Player(platform: player.Scene.Platform);
        Assert.False(next.WaitUntil(() => Master(next) > Off + 0.01f, 2));

        player.Press("SoundSettingsToggleButton");
        player.Wait(1.1f);
        Assert.Equal(0, Master(player));
    }

    [Fact]
    public void SoundSwitchedBackOffWhileItIsStillComingUpStaysOff()
    {
        player.Press("StartButton");
        player.Press("SettingsButton");
        player.Press("SoundSettingsToggleButton");
        player.Press("SoundSettingsToggleButton");
        var backOn = player.Now;
        player.Press("SoundSettingsToggleButton");
        // Makes sure that the last press came while the volume was still rising; otherwise the
        // test would prove nothing.
        Assert.InRange(player.Now - backOn, 0, 0.5);

        // Long enough for a rise that had not been cancelled to finish and be noticed.
        player.Wait(1.5f);
        Assert.True(player.Scene.Single<GameValues>().soundDisabled);
        Assert.Equal(Off, Master(player), 0.01f);
    }

    static float Master(Player player) =>
        player.Scene.Single<AudioManager>().audioMixer[AudioManager.MasterVolume].Decibels;

    /// <summary>
    /// Throws when two loops are on at once, so each check of the track also rules out an overlap.
    /// </summary>
    AudioSource? Playing() => Audio.audioMixer.Sources.SingleOrDefault(source => source is { Loops: true, IsOn: true });

    void WinStretches(int stretches)
    {
        for (var stretch = 0; stretch < stretches; stretch++)
        {
            player.AwaitStart();
            // Corridor draws a different map for a stretch entered southward, so the moves have to
            // follow the direction of arrival.
            var south = player.Bexil.previousTravelDirection == South;
            player.Win(south ? Corridor.WinningSouthward : Corridor.Winning);
        }
    }

    /// <summary>
    /// Gives the time of the first playing, even if the sound has ended since or been played again.
    /// </summary>
    double Await(AudioSource sound)
    {
        player.Expect($"{sound.Clip.Name} plays", 5, () => began.ContainsKey(sound));
        return began[sound];
    }

    void Hear(double at, double since, AudioSource? track, float? decibels = null)
    {
        // Turns the offset into a wait from now, so the moment must not have passed already.
        player.Wait((float)(since + at - player.Now));
        Assert.Equal(track?.Clip.Name, Playing()?.Clip.Name);
        // The tolerance allows for a fade read a frame early or late. Without a level only the
        // track is checked.
        if (decibels is { } level) Assert.Equal(level, Audio.audioMixer[AudioManager.MusicVolume].Decibels, 0.7f);
    }
}
