namespace Velmora.Tests;

/// <summary>A level whose stretches are easily won and as easily lost.</summary>
static class Corridor
{
    public const string Winning = "EENNN";
    public const string WinningSouthward = "SEEENN";

    /// <summary>Over the thin ice and back, in a stretch that runs east.</summary>
    public const string Fatal = "NNS";

    const string Eastward = """
        . . . X
        . # . #
        . * . #
        S # # #
        """;

    const string Southward = """
        S . . X
        # . . #
        # # # #
        """;

    public static Sketch Level(int chapter, int number) => new(chapter, number, Draw, Draw, Draw);

    public static void Draw(Stretch s) => s.Map(s.Row.Push == South ? Southward : Eastward);
}
