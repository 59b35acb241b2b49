using System.Text.RegularExpressions;

namespace Velmora.Playtest;

/// <summary>Tells a designer where on the map the tiles of a message are.</summary>
static partial class MapKey
{
    public static string Annotate(string message, Edition edition, CheckpointRow row)
    {
        if (!Tile().IsMatch(message)) return message;
        var drawing = new Stretch(row, new());
        edition.LevelOf(row).Draw(drawing);
        var cells = drawing.Cells.ToDictionary(cell => Trail.Show(cell.Position));
        return Tile().Replace(message, at => cells.TryGetValue(at.Value, out var cell) ? $"{at} [{cell}]" : at.Value);
    }

    [GeneratedRegex(@"\(-?\d+,-?\d+,-?\d+\)")]
    private static partial Regex Tile();
}
