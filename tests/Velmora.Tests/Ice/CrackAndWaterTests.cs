using static Velmora.Tests.Ice.IceFixture;

namespace Velmora.Tests.Ice;

public class CrackAndWaterTests
{
    [Theory]
    [MemberData(nameof(Timings), MemberType = typeof(IceFixture))]
    public void ASecondStepKillsEvenAtFullSpeedAndAboveATerrace(FrameRate rate, Pace pace)
    {
        var player = Start("S # # # * # # #", s => s.Map(". . . # # #", height: -2), new(rate, pace));

        Assert.Equal(Outcome.Stopped, player.Play("EEEEEE"));
        Assert.Equal(Outcome.Died, player.Play("WWWWW"));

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
