/*
 * Checks how the fire, ice and air powers are picked up, held, spent and reset. The tests walk the
 * bexil over pickups on one-line or small maps and read the power flags and the colour after each
 * leg. Some also act on the game directly, by using up a power, destroying the level or
 * restarting.
 */
using static Velmora.Tests.IceFixture;

namespace Velmora.Tests;

public sealed class PowerTests
{
    [Fact]
    public void ASecondFireIsWastedButSecondSnowIsLeftAndATornadoStays()
    {
        var player = Start("S # f f n n t # ~", s =>
        {
            s.Fire('f');
            s.Snow('n');
            s.Tornado('t');
        });
        var bexil = player.Bexil;

        player.Play("EE");
        Assert.Equal((true, "Red"), (player.HasFire, bexil.bexilColor));
        // These steps cross both snows and end on the tornado. The first snow is taken, and the
        // second stays on the ground because ice is already held.
        player.Play("EEE");
        Assert.Equal((true, true, "Blue"), (bexil.Ice.icePowerActive, bexil.Air.airPowerActive, bexil.bexilColor));

        // Stepping next to the water freezes it, which spends the ice. The other two powers are
        // ended by hand.
        player.Play("E");
        bexil.Air.AirPowerUsed();
        bexil.Fire.EnableBexilFirePower(false, false);
        Assert.Equal((false, false, "Gray"), (bexil.Ice.icePowerActive, bexil.Air.airPowerActive, bexil.bexilColor));

        // The way back tells what was left behind: the tornado and the second snow give their
        // powers again, but neither fire tile does.
        player.Play("WWWWW");
        Assert.Equal((true, true, false), (bexil.Air.airPowerActive, bexil.Ice.icePowerActive, player.HasFire));
    }

    [Fact]
    public void APickupOnASunkenPlatformIsDarkUntilItRises()
    {
        var player = Start("S # # b n", s =>
        {
            s.Snow('n');
            s.Button('b').Raises(s.Platform('n'));
        });
        var flake = player.The<SnowController>().Owner.Child("SnowPSContainer/SnowPSAdd");
        Assert.False(flake.IsActive);

        player.Play("EE..");
        Assert.True(flake.IsActive);
        player.Play("E");
        Assert.Equal((false, true), (flake.IsActive, player.Bexil.Ice.icePowerActive));
    }

    [Fact]
    public void AFireballGoesWithTheLevelThatItWasThrownIn()
    {
        var player = Start("S # f # # c", s =>
        {
            s.Fire('f');
            s.Cube('c');
        });
        player.Play("E");
        player.Tap(player.Scene.MainCamera.WorldToScreen(player.FlashingTargets().Single()));
        var root = player.Scene.Root("Level");
        Assert.NotNull(root.Find("Fireball"));

        player.Game.DestroyExistingLevel();
        player.Wait(0.1f);
        Assert.Null(root.Find("Fireball"));
    }

    [Fact]
    public void InHintModeNoPowerIsSpentOffThePath()
    {
        var level = new Sketch(1, 2, s =>
        {
            s.Map("""
                . . . . . . . X
                S # n # . . . #
                . . ~ ~ . . . #
                . . . ~ f # c #
                """);
            s.Snow('n');
            s.Fire('f');
            s.Cube('c');
        });
        var scout = Player.In(level);
        scout.Win("EESSEEFEENNN");
        var hinted = new Edition { StandIn = level }.WithPath("1-2-0", $"{scout.Trail}");
        var player = hinted.Arrive(Stretches.Named("1-2-0"));
        player.AskForHint();

        // South of the snow lies water that the path never crosses, so the ice must survive the
        // turn towards it. The later F comes one tile before the path throws, so the fire must
        // survive as well.
        player.Play("ES");
        Assert.True(player.Bexil.Ice.icePowerActive);
        player.Play("ESSEF");
        Assert.True(player.HasFire);
        Assert.Null(new HintFollower(player).Follow());
    }

    [Fact]
    public void ARestartBringsBackPickupsWaterCracksAndCubes()
    {
        var player = Start("S # * n ~ ~ c =", s =>
        {
            s.Snow('n');
            s.Cube('c');
        });
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // The second round works only if all is restored: a crack left over would give way,
            // water needs the snow again, and the cube must be back on 6 to be pushed to 7.
            Assert.Equal(Outcome.Stopped, player.Play("EEEEE."));
            Assert.Equal((new Vector3(6, 0, 0), new Vector3(7, 0, 0)), (player.Spot, player.CubeSpots.Single()));
            player.Restart();
        }
    }
}
