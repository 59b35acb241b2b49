using System.Drawing;
using System.Text;
using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class HostTests
{
    [Fact]
    public void OptionsAreReadInAnyOrder()
    {
        var options = LaunchOptions.Parse(["--developer", "--level", "2-3", "--size", "360x640", "--data", "my saves"]);
        Assert.Equal((true, (2, 3), new Size(360, 640), "my saves"),
            (options.Developer, options.Level!.Value, options.Size!.Value, options.DataFolder));
    }

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--data", "needs a value")]
    [InlineData("--data --developer", "needs a value")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 0x0", "0x0")]
    [InlineData("--size 960x540", "upright")]
    [InlineData("--level 6-1", "no level 6-1")]
    [InlineData("--level 1-0", "no level 1-0")]
    [InlineData("--level 1-99", "no level 1-99")]
    [InlineData("--level two", "no level two")]
    public void ABadOptionIsRefusedInOneLine(string line, string expected)
    {
        // Splitting at spaces makes "--data --developer" two arguments, so the case proves that an
        // option's name is not taken for the missing value.
        var refusal = Assert.Throws<StartUpException>(() => LaunchOptions.Parse(line.Split(' ')));
        Assert.Contains(expected, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Theory]
    [InlineData(768, 387, 688)]
    [InlineData(1080, 540, 960)]
    [InlineData(2160, 900, 1600)]
    public void TheScreenSuitsTheDisplay(int display, int width, int height) =>
        Assert.Equal(new(width, height), Letterbox.ScreenFor(display));

    /// <summary>
    /// In a 1000x480 window the 540x960 screen is drawn at half size, 270 wide, which leaves bars
    /// of 365 on both sides: x 365 maps to 0 and 635 to 540. Window y runs down and screen y runs
    /// up. At 1080x3000 the scale is 2 with bars of 540, so y 1020 gives 960 - (1020 - 540) / 2 =
    /// 720.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 960)]
    [InlineData(1000, 480, 365, 480, 0, 0)]
    [InlineData(1000, 480, 635, 0, 540, 960)]
    [InlineData(1080, 3000, 540, 1020, 270, 720)]
    public void APointOfAResizedWindowLandsOnWhatIsDrawnThere(
        int width, int height, float x, float y, float toX, float toY) =>
        Assert.Equal(new(toX, toY), Letterbox.ToScreen(new(540, 960), new(width, height), new(x, y)));

    [Fact]
    public void TheLogStaysBoundedOverManyRunsAndKeepsWholeNewLines()
    {
        // One folder outlives all six runs, so every new LogFile meets what the earlier ones left
        // behind.
        var folder = new MemoryFolder();
        for (var run = 0; run < 6; run++)
        {
            var log = new LogFile(folder, TimeProvider.System, TextWriter.Null);
            for (var i = 0; i < 40; i++) log.Write(LogLevel.Info, $"{new string('.', 5000)} {run}/{i}");
            Assert.InRange(folder.Read(LogFile.Name)!.Length, 1, LogFile.MostBytes);
        }

        var text = Encoding.UTF8.GetString(folder.Read(LogFile.Name)!);
        Assert.EndsWith("5/39\n", text);
        // A line cut at its front when old text is dropped would have lost its level, and would
        // fail here.
        Assert.All(text.TrimEnd().Split('\n'), line => Assert.Contains(" info ", line));
    }

    [Fact]
    public void ErrorsShowOnceOnTheConsoleEvenIfTheFolderCannotBeWritten()
    {
        var console = new StringWriter();
        // A path below an existing file cannot become a folder, so writing there fails without any
        // change of permissions.
        var insideAFile = Path.Combine(typeof(HostTests).Assembly.Location, "data");
        var log = new LogFile(new DiskFolder(insideAFile), TimeProvider.System, console);
        log.Write(LogLevel.Info, "one");
        log.Write(LogLevel.Info, "two");
        log.Write(LogLevel.Error, "broken");
        log.Write(LogLevel.Error, "broken");
        Assert.Equal("broken", console.ToString().TrimEnd());
    }
}
