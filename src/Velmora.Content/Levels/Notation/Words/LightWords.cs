namespace Velmora.Content;

/// <summary>Words for beams, and for the fields that ask for their colours.</summary>
public static class LightWords
{
    static readonly string[] BeamColors = ["Red", "Blue", "Green"];
    static readonly string[] FieldColors = [.. BeamColors, "Purple", "Gray"];

    /// <summary>Every cell with the letter lets only a bexil of one colour in.</summary>
    public static void Field(this Stretch s, char letter, string color)
    {
        foreach (var cell in s.All(letter))
        {
            var field = cell.Floor().Place(ForceFieldTemplate.Build(Checked(cell, color, FieldColors)));
            s.Finally(() => ForceFieldTemplate.Align(field));
        }
    }

    /// <summary>
    /// A laser on a pedestal of its own, whose beam ends in the middle of the cell so many cells away.
    /// </summary>
    public static Piece Laser(this Stretch s, char letter, string color, Vector3 toward, int reach)
    {
        var cell = s.One(letter);
        var template = LaserTemplate.Build(Checked(cell, color, BeamColors), reach, s.Palette.Highlight);
        var laser = Stand(cell, template, reach);
        laser.Object.Yaw = cell.YawToward(-toward);
        return laser;
    }

    /// <summary>
    /// A two-sided mirror on a pedestal of its own. A beam that comes in by one of the sides leaves by the other.
    /// </summary>
    public static Piece Mirror(this Stretch s, char letter, Vector3 from, Vector3 to, int reach)
    {
        var cell = s.One(letter);
        if (MathF.Abs(Angles.Delta(cell.YawToward(from), cell.YawToward(to))) != 90)
            throw cell.Mistake("is a mirror, and bends a beam by a right angle");
        var mirror = Stand(cell, MirrorTemplate.Build(reach, s.Palette.Highlight), reach);
        mirror.Object.Yaw = (from + to).X == (from + to).Z ? 90 : 0;
        return mirror;
    }

    static Piece Stand(Cell cell, SceneObject source, int reach)
    {
        if (reach < 1) throw cell.Mistake("must reach at least one cell");
        var piece = cell.Place(source);
        cell.Stretch.Finally(() =>
        {
            if (cell.IsFloor) throw cell.Mistake("stands on a pedestal, and cannot be floor as well");
            if (piece.Emblem is { } emblem) BeamParts.AddBadge(source, emblem, cell.Stretch.Palette);
        });
        return piece;
    }

    static string Checked(Cell cell, string color, string[] known) =>
        known.Contains(color) ? color : throw cell.Mistake($"can be {string.Join(", ", known)}, but not {color}");
}
