/*
 * Checks cracking ice and freezing water by playing moves on small maps drawn in text. The push
 * out of S has already put the bexil one tile on when the first letter is played. The tests then
 * compare the outcome, the bexil's spot or the spikes' settings with what the map demands.
 */
using static Velmora.Tests.IceFixture;

namespace Velmora.Tests;

public sealed class CrackAndWaterTests
{
    [Theory, EveryTiming]
    public void ASecondStepKillsEvenAtFullSpeedAndAboveATerrace(Timing timing)
    {
        // The lower terrace lies under the cracked tile at column 4, so the fall has to kill
        // although there is ground below.
        var player = Start("S # # # * # # #", s => s.Map(". . . # # #", height: -2), timing);

        Assert.Equal(Outcome.Stopped, player.Play("EEEEEE"));
        player.Die("WWWWW");

        player.AwaitStart();
        // Crossing the crack again without harm shows that the new start has mended it.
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
        // The power is still unspent after passing water beside columns 3 and 5.
        Assert.True(player.Bexil.Ice.icePowerActive);

        // Steering early, as one does for any other turn.
        player.Step('W');
        player.Step('W');
        player.Hold('S');
        player.Wait(3);
        Assert.Equal(new(5, 0, -3), player.Spot);
    }

    /// <summary>The spikes lean the way that the shot goes, between 15 and 45 degrees off the upright.</summary>
    [Theory]
    [InlineData("S # n ~", "E", 285, 315)]
    [InlineData("S # n\n. . #\n~ # #", "ESSW", 75, 45)]
    [InlineData(". . ~\n. . #\nS # n", "EN", 75, 45)]
    [InlineData("S # n\n. . #\n. . ~", "ES", 285, 315)]
    public void FrozenWaterSpikesLeanAlongTheShot(string map, string moves, float near, float far)
    {
        var player = Start(map, s => s.Snow('n'));

        player.Play(moves);

        var spikes = player.Level.GetBelow<IceController>()!.Owner.Child("ParticleSystems/IceSpikes");
        var lean = spikes.Get<ParticleEmitter>().StartRotation;
        // A shot along x leans the spikes about z, and one along z leans them about x. Upright is
        // 270 in one sense and 90 in the other, so 285 and 75 are both 15 degrees off.
        var alongX = moves[^1] is 'E' or 'W';
        Assert.Equal(alongX ? new(-15, 0, near) : new Vector3(near, 0, -15), lean.From);
        Assert.Equal(alongX ? new(15, 0, far) : new Vector3(far, 0, 15), lean.To);
    }

    [Fact]
    public void AShotStopsAtTheFirstGapAndASecondSoonAfterFreezesItsWholeLine()
    {
        var player = Start("S # n ~ n ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ # ~", s => s.Snow('n'));

        player.Play(new('E', 15));

        // The first shot freezes column 3 and ends at the snow. The second freezes columns 5 to 14
        // and ends at the ground in 15, so the last step east meets open water and is not made.
        Assert.Equal(new(15, 0, 0), player.Spot);
    }
}
