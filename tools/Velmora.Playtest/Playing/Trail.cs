using System.Text;

namespace Velmora.Playtest;

/// <summary>What has been played since the bexil was last put at a start.</summary>
public sealed class Trail : List<Footstep>
{
    const int LettersPerGroup = 10;

    public int AskedMoves => this.Count(step => step.IsAsked);

    /// <summary>The letters of a hint path that are the player's to play.</summary>
    public static string MovesOf(string path) => string.Concat(path.Where(letter => "NESWF.".Contains(letter)));

    public static string Show(Vector3 tile) => $"({(int)tile.X},{(int)tile.Y},{(int)tile.Z})";

    /// <summary>As the text of a hint path.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        var (tile, grouped) = ((Vector3?)null, 0);
        foreach (var step in this)
        {
            if (step.From != tile) (_, grouped) = (text.Append($" {Show(step.From)} "), 0);
            else if (grouped >= LettersPerGroup && step.Letter != Footstep.Pause) (_, grouped) = (text.Append(' '), 0);
            text.Append(step.Letter);
            (tile, grouped) = (step.To, grouped + 1);
        }

        return text.ToString().Trim();
    }
}
