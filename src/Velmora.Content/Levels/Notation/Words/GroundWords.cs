namespace Velmora.Content;

/// <summary>Words for floor that moves, and for gates.</summary>
public static class GroundWords
{
    /// <summary>Plain floor under letters that mean nothing else.</summary>
    public static void Floor(this Stretch s, string letters) => s.All(letters).ForEach(cell => cell.Floor());

    /// <summary>
    /// Joins the cells with these letters, and all that stands in them, into one piece. It turns about its pivot,
    /// which is otherwise its first cell.
    /// </summary>
    public static Piece Platform(this Stretch s, string letters, char? pivot = null, string name = "Platform")
    {
        var cells = s.All(letters);
        var hub = pivot is { } letter ? s.One(letter) : cells[0];
        var platform = new Piece(s.Root.AddChild(name, hub.Position), hub);
        foreach (var cell in cells)
        {
            if (cell.Carrier is not null) throw cell.Mistake("is on two platforms");
            cell.Carrier = platform;
        }

        return platform;
    }

    public static Piece Platform(this Stretch s, char letter) => s.Platform($"{letter}");

    /// <summary>
    /// A cage on a floor tile that turns the bexil back and stops beams, until it is sunk into it.
    /// </summary>
    public static Piece Gate(this Stretch s, char letter)
    {
        var cell = s.One(letter).Floor();
        var gate = cell.Place(Walls.Gate(s.Palette));
        gate.SinkDepth = Walls.GateTravel;
        s.Finally(() => Walls.FitGate(gate));
        return gate;
    }
}
