/*
 * Reads the paths compiled into the hint classes and writes new ones into their source. Record
 * finds the checkout, and Rewrite swaps the text of one slot. What Record writes is not seen by
 * TextOf until the next build.
 */
using System.Text.RegularExpressions;

namespace Velmora.Playtest;

/// <summary>The recorded paths as they stand in the game's source.</summary>
public static class PathBook
{
    const int LineLength = 96;

    public static string TextOf(CheckpointRow stretch) => stretch.Chapter switch
    {
        1 => Ch1Hints.Text(stretch.Level, stretch.Checkpoint),
        2 => Ch2Hints.Text(stretch.Level, stretch.Checkpoint),
        3 => Ch3Hints.Text(stretch.Level, stretch.Checkpoint),
        4 => Ch4Hints.Text(stretch.Level, stretch.Checkpoint),
        _ => Ch5Hints.Text(stretch.Level, stretch.Checkpoint),
    };

    /// <summary>Writes a path into its slot in the checkout that this tool was built in; returns the file.</summary>
    public static string Record(CheckpointRow stretch, string path)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the program's folder until a folder holds the solution file. Parent is null
        // at the root of the drive, which ends the search with an error.
        while (!File.Exists(Path.Combine(root.FullName, "Velmora.slnx")))
            root = root.Parent ?? throw new UsageException("--record works only inside a checkout");

        var file = Path.Combine(root.FullName, "src", "Velmora.Game", "Hints", "Data", $"Ch{stretch.Chapter}Hints.cs");
        File.WriteAllText(file, Rewrite(File.ReadAllText(file), stretch, path));
        return file;
    }

    public static string Rewrite(string source, CheckpointRow stretch, string path)
    {
        var head = $"({stretch.Level}, {stretch.Checkpoint}) =>";
        var slot = new Regex($"{Regex.Escape(head)}(\\s*\\+?\\s*\"[^\"]*\")+,");
        // Each piece is at most 96 characters plus the space it breaks at. That space stays inside
        // the quotes, so the joined literals give the path back with its spacing.
        var lines = Regex.Matches(path, $".{{1,{LineLength}}}( |$)").Select(line => $"\"{line.Value}\"");
        return slot.IsMatch(source)
            ? slot.Replace(source, $"{head} {string.Join("\n            + ", lines)},")
            : throw new UsageException($"there is no slot for {stretch.Name}");
    }
}
