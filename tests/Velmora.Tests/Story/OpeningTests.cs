/*
 * Watches the camera sweep that opens the first level, and the choice between tutorial pointer and
 * joystick that follows it. Open launches a small level and returns once it is there, with the
 * sweep still to run, so tests can look into it, restart it or leave it. Each path has to end in
 * the same plain view, which AssertPlainView defines. The remote switch for the pointer comes from
 * a small service that answers at once.
 */
using System.Text.Json;

namespace Velmora.Tests;

public sealed class OpeningTests
{
    [Fact]
    public void TheSweepHoldsTheBexilAndHidesTheInterfaceAtFirstAndAfterARestart()
    {
        var player = Open();
        WatchSweep(player);
        player.Press("Restart");
        WatchSweep(player);
    }

    /// <summary>
    /// Leaves once shortly after the sweep has begun and once well into it.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(4)]
    public void LeavingInTheMiddlePutsCameraAndInterfaceBack(float seconds)
    {
        var player = Open();
        player.Wait(seconds);
        player.Scene.Single<MenuManager>().OpenWorldMenu(fromLevel: true);
        player.Wait(2);
        AssertPlainView(player);
    }

    [Fact]
    public void ARestartDuringTheSweepBeginsItAgainAlone()
    {
        var player = Open();
        player.Wait(3);
        player.Game.RestartFromCheckpoint(bexilDeath: false);

        // By now a sweep begun before the restart would have ended and shown the interface.
        player.Wait(9);
        // Twelve seconds have passed since the first sweep began but only nine since the second,
        // which must still hide the interface and turn the camera.
        Assert.Equal(0, Group(player, "GameMenu").Alpha);
        Assert.NotEqual(0, player.Scene.MainCamera.Owner.Parent!.Yaw);

        player.AwaitStart();
        AssertPlainView(player);
    }

    [Fact]
    public void ThePointerStandsInForTheJoystickUntilTheFirstPress()
    {
        var player = Open(new() { RemoteConfig = new TutorialOn() });
        var (pointer, joystick) = (Group(player, "GameMenu/TutorialContainer"), Group(player, "GameMenu/TouchUI"));
        player.AwaitStart();
        player.Wait(3);
        // Waits beyond the start so that both fades are over: the pointer is fully visible and the
        // joystick wholly hidden.
        Assert.Equal((true, 1, 0), (pointer.IsLive, pointer.Alpha, joystick.Alpha));

        player.Play("N");
        Assert.Equal((0, 1), (pointer.Alpha, joystick.Alpha));
    }

    [Fact]
    public void WithoutTheRemoteSwitchTheJoystickShowsAndThePointerDoesNot()
    {
        // The default services leave the switch unset, which must count as off.
        var player = Open();
        var (pointer, joystick) = (Group(player, "GameMenu/TutorialContainer"), Group(player, "GameMenu/TouchUI"));
        player.AwaitStart();
        player.Wait(3);
        Assert.Equal((0, 1), (pointer.Alpha, joystick.Alpha));
    }

    static Player Open(OnlineServices? services = null)
    {
        var level = new Sketch(1, 1, s => s.Map("X\n#\n#\n#\nS"));
        var player = Player.Launch(level, new() { Services = services ?? new() });
        player.AwaitLevel();
        return player;
    }

    static void WatchSweep(Player player)
    {
        var camera = player.Scene.MainCamera;
        player.Wait(4);
        // The key is held for a second in mid-sweep, and the move count below must still be 0.
        player.Hold('N');
        player.Wait(1);
        Assert.Equal((0, 0), (player.Bexil.bexilMoveNum, Group(player, "GameMenu").Alpha));
        // Wider and turned compared with the plain view of 15.5 and 0, which proves that the sweep
        // is really under way.
        Assert.InRange(camera.Size, 16, 18);
        Assert.InRange(camera.Owner.Parent!.Yaw, 260, 290);

        player.AwaitStart();
        AssertPlainView(player);
        // A step that succeeds shows that the hold on the bexil has been lifted along with the
        // sweep.
        Assert.True(player.Step('N'));
    }

    static void AssertPlainView(Player player)
    {
        var camera = player.Scene.MainCamera;
        // The comparison is exact, so the sweep has to restore these values and not merely come
        // close.
        Assert.Equal((15.5f, 0, 1), (camera.Size, camera.Owner.Parent!.Yaw, Group(player, "GameMenu").Alpha));
    }

    static UiGroup Group(Player player, string path) => player.Ui(path).Get<UiGroup>();

    sealed class TutorialOn : IRemoteConfigService
    {
        /// <summary>
        /// Completes before Fetch returns and takes no notice of the cache time, so the switch is
        /// known from the moment it is asked for.
        /// </summary>
        public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> completed) => completed(new(
            FetchStatus.Success,
            Values: JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
                """{ "show_joystick_tutorial": true }""")));
    }
}
