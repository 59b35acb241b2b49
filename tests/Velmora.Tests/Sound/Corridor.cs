namespace Velmora.Tests;

/// <summary>A level whose stretches are easily won and as easily lost. The moves are for those that run east.</summary>
static class Corridor
{
    public const string Winning = "EENNN";

    /// <summary>Over the thin ice and back.</summary>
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

    static void Draw(Stretch s) => s.Map(s.Row.Push == South ? Southward : Eastward);
}
