using System.Text.RegularExpressions;

namespace Velmora.Playtest;

/// <summary>Tells a designer where on the map the tiles of a message are.</summary>
static partial class MapKey
{
    public static string Annotate(string message, Edition edition, CheckpointRow row)
    {
        if (!Tile().IsMatch(message)) return message;
        var drawing = new Stretch(row, new());
        edition.LevelOf(row)?.Draw(drawing);
        return Tile().Replace(message, tile => drawing.Cells.FirstOrDefault(cell => Trail.Show(cell.Position) == tile.Value)
            is { } cell ? $"{tile.Value} [{cell}]" : tile.Value);
    }

    [GeneratedRegex(@"\(-?\d+,-?\d+,-?\d+\)")]
    private static partial Regex Tile();
}
