namespace Velmora.Tests;

public sealed class TargetTests
{
    [Fact]
    public void ATargetFlashesForFireInItsRowOrColumnUpToFourCellsAway()
    {
        var player = Player.In(s =>
        {
            Yard.Draw(s, ". . . . . . . # #", "S # f # # # # # k").IdleSkeleton('k', West);
            s.Fire('f');
        });
        var target = player.The<SkeletonController>();

        // Six cells off, five, four, one, and then diagonally beside it.
        foreach (var (moves, flashes) in new[] { ("E", false), ("E", false), ("E", true), ("EEE", true), ("N", false) })
        {
            player.Survive(moves);
            Assert.True(flashes == target.inFireballRange, $"after {moves}: {player.Report()}");
        }

        // Back in line, it waits its half second afresh.
        player.PauseSeconds = 0;
        Assert.True(player.Step('E') && player.Settle(), player.Report());
        Assert.False(target.inFireballRange);
        player.Wait(0.6f);
        Assert.True(target.inFireballRange);
    }
}
