namespace Velmora.Tests;

/// <summary>A level whose every stretch, after a push to the east, is easily won and as easily lost.</summary>
static class Corridor
{
    public const string Winning = "EENNN";

    /// <summary>Over the thin ice and back.</summary>
    public const string Fatal = "NNS";

    public static Sketch Level(int chapter, int number) => new(chapter, number, Draw, Draw, Draw);

    static void Draw(Stretch s) => s.Map("""
        . . . X
        . # . #
        . * . #
        S # # #
        # . . .
        # . . .
        """);
}
