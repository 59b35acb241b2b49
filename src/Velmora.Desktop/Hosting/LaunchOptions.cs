/*
 * Folds the command line into an immutable record, starting from the defaults and replacing it
 * with a changed copy at each option. A repeated option therefore keeps its last value. Options
 * that take a value pull it from the same queue through ValueOf, and Pair splits the two-number
 * forms for ParseSize and ParseLevel. Input that fails a check throws a StartUpException, whose
 * message Main prints before it returns 1.
 */
using System.Drawing;

namespace Velmora.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions
{
    public const string Usage = """
        Usage: Velmora [options]

          --data DIR       keep the save, the settings and Velmora.log in DIR
          --size 540x960   open the window at this size
          --level 2-3      go straight to chapter 2, level 3
          --developer      show the panel that records hint paths
          --version        print the version
          --help           print this text
        """;

    /// <summary>
    /// One bound for each side is enough: a size must also be upright, so the height exceeds 180
    /// and the width stays below 4096.
    /// </summary>
    const int NarrowestWindow = 180;
    const int TallestWindow = 4096;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet, where the default would
    /// return an empty string.
    /// </summary>
    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velmora");

    /// <summary>
    /// Null leaves the choice to GlWindow.Open, which derives a size from the display's height.
    /// </summary>
    public Size? Size { get; private init; }
    public (int Chapter, int Level)? Level { get; private init; }
    public bool Developer { get; private init; }
    public bool ShowHelp { get; private init; }
    public bool ShowVersion { get; private init; }

    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var words = new Queue<string>(arguments);
        // Help and version only set a flag, so a bad word after them is still refused.
        while (words.TryDequeue(out var word))
            options = word switch
            {
                "--data" => options with { DataFolder = ValueOf(word) },
                "--size" => options with { Size = ParseSize(ValueOf(word)) },
                "--level" => options with { Level = ParseLevel(ValueOf(word)) },
                "--developer" => options with { Developer = true },
                "--version" => options with { ShowVersion = true },
                "--help" or "-h" => options with { ShowHelp = true },
                _ => throw new StartUpException($"There is no option {word}. Try --help."),
            };
        return options;

        // Takes the value off the queue, so that the loop does not read it as an option. In
        // "--data --developer" the second word is refused as a value instead of becoming a folder
        // name.
        string ValueOf(string option) => words.TryDequeue(out var value) && value != "" && !value.StartsWith("--")
            ? value
            : throw new StartUpException($"{option} needs a value. Try --help.");
    }

    /// <summary>
    /// 540x960 passes; 960x540 fails as not upright, and 100x200 as too narrow.
    /// </summary>
    static Size ParseSize(string text) =>
        Pair(text, 'x') is ( >= NarrowestWindow and var width, <= TallestWindow and var height) && width < height
            ? new(width, height)
            : throw new StartUpException(
                $"--size takes an upright size like 540x960 ({NarrowestWindow} to {TallestWindow}), not {text}.");

    /// <summary>
    /// A null from Pair does not match the pattern, so unreadable text gets the same message as a
    /// level without rows.
    /// </summary>
    static (int, int) ParseLevel(string text) =>
        Pair(text, '-') is var (chapter, level) && LevelTables.RowsOf(chapter, level).Count > 0
            ? (chapter, level)
            : throw new StartUpException($"There is no level {text}. Name one by chapter and level, like 2-3.");

    /// <summary>
    /// Needs exactly two parts that fit an int: "2-3" gives (2, 3), while "2-3-4" and "-2-3" split
    /// into three and give null.
    /// </summary>
    static (int, int)? Pair(string text, char separator) =>
        text.Split(separator) is [var left, var right]
        && int.TryParse(left, out var a) && int.TryParse(right, out var b)
            ? (a, b)
            : null;
}
