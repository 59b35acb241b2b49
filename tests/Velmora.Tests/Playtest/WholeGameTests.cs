/*
 * Plays the game through without and with hints, showing the playthrough's output if any level is
 * not reached.
 */
namespace Velmora.Tests;

public sealed class WholeGameTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryLevelIsWonFromTheTitleOn(bool hints)
    {
        var output = new StringWriter();
        Assert.True(new Playthrough(output, hints).Play() == Playthrough.LevelCount, $"{output}");
    }
}
