/*
 * Plays one short move sequence for each thing in a table and compares the sounds and haptics that
 * follow with those the table names. A table entry draws its thing on a shared lane, gives the
 * moves, and picks the expected sources from the audio manager of the launched game. What was
 * heard or felt before the moves is set aside, so the start of the level does not count.
 */
using static Velmora.Engine.HapticPreset;

namespace Velmora.Tests;

/// <summary>What the player hears and feels on meeting each thing, and nothing besides.</summary>
public sealed class CueTests
{
    /// <summary>
    /// The letters are places for a meeting to fill; a meeting may use one or both.
    /// </summary>
    const string Lane = "S # a b # #";

    static readonly Dictionary<string, Meeting> Meetings = new()
    {
        ["button"] = new(s => s.Button('a'), "E", a => [a.buttonSwitch], SoftImpact),
        ["cue"] = new(s => s.Cue('a').Raises(s.Platform('b')), "E", a => [a.rise]),
        ["shut field"] = new(s => s.Field('a', "Red"), "E", a => [a.wallHit], HeavyImpact),
        ["open field"] = new(s => s.Field('a', "Gray"), "E", a => [a.wallPass]),
        ["flipper"] = new(s => s.Flipper('a', East, 2), "E", a => [a.flipperHit], HeavyImpact),
        ["fan's back"] = new(s => s.Fan('a', North), "E", a => [a.powerDown], MediumImpact),
        ["fan's mouth"] = new(s => s.Fan('b', West), "E", a => [a.bexilDead]),
        ["crack"] = new(s => s.Cracks("a"), "E", a => [a.iceCrack0], Warning),
        ["blade"] = new(s => s.Blade('b', West, "a"), "E", a => [a.bexilDead], Warning),
        ["cube"] = new(s => { s.Cube('a'); s.Glaze("b"); }, "E", a => [a.iceSlide]),
        ["ice shot"] = new(
            s => { s.Snow('a'); s.Water("b"); }, "E", a => [a.colorChange, a.iceShot], MediumImpact),
        ["fireball"] = new(
            s => { s.Fire('a'); s.IdleSkeleton('b', West, onPedestal: false); }, "EF",
            a => [a.colorChange, a.fireball0, a.skeletonDown, a.powerDown], MediumImpact),
    };

    /// <summary>
    /// Passes on only the names, and the test looks up the delegates behind them itself.
    /// </summary>
    public static TheoryData<string> Things => [.. Meetings.Keys];

    [Theory, MemberData(nameof(Things))]
    public void EachThingHasItsSoundAndItsHaptic(string thing)
    {
        var meeting = Meetings[thing];
        HashSet<HapticPreset> felt = [];
        var level = new Sketch(1, 2, s =>
        {
            meeting.Draw(Yard.Draw(s, Lane));
            // A meeting that draws on one letter alone, as the button does, would leave a hole at
            // the other, so cells still without floor or ground are floored.
            foreach (var cell in s.All("ab").Where(cell => !cell.IsFloor && cell.Ground is null)) cell.Floor();
        });
        var player = Player.Launch(level, platform: new() { Vibrate = preset => felt.Add(preset) });
        player.AwaitStart();
        var audio = player.Scene.Single<AudioManager>();
        // Has to be taken after the start and before the moves, as the mixer's play counts run on
        // from launch.
        var before = Played();
        felt.Clear();

        player.Play(meeting.Moves);

        // Both sides are sorted because sources come in mixer order, not in the order played.
        // Names are compared without their counts.
        Assert.Equal(meeting.Sounds(audio).Select(sound => sound.Clip.Name).Order(), Played().Except(before).Order());
        Assert.Equal(meeting.Haptics, felt);

        List<string> Played() =>
            [.. audio.audioMixer.Sources.Where(source => source.TimesPlayed > 0).Select(source => source.Clip.Name)];
    }

    sealed record Meeting(
        Action<Stretch> Draw, string Moves, Func<AudioManager, AudioSource[]> Sounds, params HapticPreset[] Haptics);
}
