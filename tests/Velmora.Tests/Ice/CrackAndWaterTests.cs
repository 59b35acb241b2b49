using static Velmora.Tests.IceFixture;

namespace Velmora.Tests;

public sealed class CrackAndWaterTests
{
    [Theory, EveryTiming]
    public void ASecondStepKillsEvenAtFullSpeedAndAboveATerrace(Timing timing)
    {
        var player = Start("S # # # * # # #", s => s.Map(". . . # # #", height: -2), timing);

        Assert.Equal(Outcome.Stopped, player.Play("EEEEEE"));
        player.Die("WWWWW");

        player.AwaitStart();
        Assert.Equal(Outcome.Stopped, player.Play("EEEE"));
    }

    [Fact]
    public void WaterBesideTheWayFreezesOnlyWhenTheBexilIsSteeredAtIt()
    {
        var player = Start(
            """
            S # n # # # # #
            . . . ~ . ~ . .
            . . . ~ . ~ . .
            . . . . . # . .
            """,
            s => s.Snow('n'));
        player.Play("EEEEEE");
        Assert.True(player.Bexil.Ice.icePowerActive);

        // Steering early, as one does for any other turn.
        player.Step('W');
        player.Step('W');
        player.Hold('S');
        player.Wait(3);
        Assert.Equal(new(5, 0, -3), player.Spot);
    }

    [Fact]
    public void AShotStopsAtTheFirstGapAndASecondSoonAfterFreezesItsWholeLine()
    {
        var player = Start("S # n ~ n ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ # ~", s => s.Snow('n'));

        player.Play(new('E', 15));

        Assert.Equal(new(15, 0, 0), player.Spot);
    }
}
