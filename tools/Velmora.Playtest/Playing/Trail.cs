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
        Vector3? tile = null;
        var grouped = 0;
        foreach (var step in this)
        {
            var putDown = step.From != tile;
            if (putDown || (grouped >= LettersPerGroup && step.Letter != Footstep.Pause))
            {
                text.Append(putDown ? $" {Show(step.From)} " : " ");
                grouped = 0;
            }

            text.Append(step.Letter);
            tile = step.To;
            grouped++;
        }

        return text.ToString().Trim();
    }
}
