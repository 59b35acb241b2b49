using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Game;

/// <summary>
/// Reads the recorded solutions. In their text, N E S W are moves along +z +x -z -x, small letters are pushes that
/// the level makes, F waits for a fireball, each dot waits a second, and (x,y,z) is the tile from which the path
/// goes on: at its start, and wherever the level has put the bexil down.
/// </summary>
public static partial class HintPaths
{
    /// <summary>The letter of each direction, in the order of <see cref="Grid.Directions"/>.</summary>
    public const string Letters = "NESW";

    /// <summary>Empty where there is no such checkpoint.</summary>
    public static List<HintRecord> Shipped(int chapterNum, int levelNum, int checkpointNum) => chapterNum switch
    {
        1 => Ch1Hints.GetHintData(levelNum, checkpointNum),
        2 => Ch2Hints.GetHintData(levelNum, checkpointNum),
        3 => Ch3Hints.GetHintData(levelNum, checkpointNum),
        4 => Ch4Hints.GetHintData(levelNum, checkpointNum),
        5 => Ch5Hints.GetHintData(levelNum, checkpointNum),
        _ => [],
    };

    public static List<HintRecord> Parse(string text)
    {
        List<HintRecord> records = [];
        var tile = Vector3.Zero;
        foreach (var word in Words().Matches(text).Select(match => match.Value))
        {
            if (word[0] == '(') tile = ParseTile(word);
            else if (word[0] == '.') records.Add(HintRecord.Command(HintRecord.WaitCode, word.Length));
            else if (word == "F") records.Add(HintRecord.Command(HintRecord.FireballCode));
            else records.Add(new(tile += StepOf(word[0])));
        }

        return records;
    }

    public static Vector3 StepOf(char letter) => Letters.IndexOf(char.ToUpperInvariant(letter)) is >= 0 and var index
        ? Grid.Directions[index]
        : throw new FormatException($"'{letter}' is not a move");

    static Vector3 ParseTile(string word) =>
        new([.. word[1..^1].Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);

    [GeneratedRegex(@"\([^)]*\)|\.+|\S")]
    private static partial Regex Words();
}
