namespace Velmora.Content;

/// <summary>
/// A button, a plate or an unseen cue, and what it does. A button steps things to their next pose at each press; a
/// plate holds them at their second pose for as long as it is pressed.
/// </summary>
public sealed class Switch(Cell cell, Trigger trigger, Emblem? emblem = null, bool isPlate = false)
{
    public Trigger Trigger => trigger;
    public Emblem? Emblem => emblem;

    /// <summary>Brings pieces up out of the fog: for good, or with a plate for as long as it is pressed.</summary>
    public Switch Raises(params Piece[] pieces) =>
        Each(pieces, piece => Move(piece.Sunk(), () => isPlate ? [Down(piece), default] : [default]));

    /// <summary>The reverse of <see cref="Raises"/>.</summary>
    public Switch Sinks(params Piece[] pieces) =>
        Each(pieces, piece => Move(piece, () => isPlate ? [default, Down(piece)] : [Down(piece)]));

    /// <summary>Sinks the pieces that are up and raises those that are sunk, at every press.</summary>
    public Switch Toggles(params Piece[] pieces) => Each(pieces, Seesaw);

    /// <summary>Slides a piece through stops, given from where it is drawn, and then back there.</summary>
    public Switch Slides(Piece piece, params Vector3[] stops)
    {
        if (stops.Length == 0) throw cell.Mistake("slides something, but has too few poses: name a stop");
        piece.Haunts.AddRange(stops.Select(stop => (stop, 0f)));
        return Move(piece, () => [default, .. stops]);
    }

    /// <summary>
    /// Turns a piece clockwise through angles, given from how it is drawn, and then back. By default, in quarters.
    /// </summary>
    public Switch Turns(Piece piece, params float[] angles)
    {
        if (angles.Length == 0) angles = isPlate ? [90] : [90, 180, 270];
        piece.Haunts.AddRange(angles.Select(angle => (Vector3.Zero, angle)));
        var poses = trigger.GetRotationArray(Enlist(trigger.rotateObjects, piece));
        cell.Stretch.Finally(
            () => poses.AddRange(angles.Prepend(0).Select(angle => piece.Object.LocalEuler + Grid.Up * angle)));
        return this;
    }

    /// <summary>What it slides or lifts takes three times as long.</summary>
    public Switch Slowly()
    {
        trigger.soundOnEnter = "Slow";
        return this;
    }

    /// <summary>The bexil speaks, once. "&lt;br&gt;" breaks a line.</summary>
    public Switch Says(string line)
    {
        trigger.displayText = line;
        return this;
    }

    /// <summary>Fades out whatever line is showing.</summary>
    public Switch Hushes() => Says("/FadeOut");

    static Vector3 Down(Piece piece) => -Grid.Up * piece.SinkDepth;

    Switch Each(Piece[] pieces, Action<Piece> link)
    {
        Array.ForEach(pieces, link);
        return this;
    }

    // Whether the piece starts sunk is asked only at the end, since a later word may still sink it.
    void Seesaw(Piece piece) => Move(piece, () => piece.StartsSunk ? [Down(piece), default] : [default, Down(piece)]);

    Switch Move(Piece piece, Func<Vector3[]> offsets)
    {
        var poses = trigger.GetPositionArray(Enlist(trigger.moveObjects, piece));
        cell.Stretch.Finally(() => poses.AddRange(offsets().Select(offset => piece.Object.LocalPosition + offset)));
        return this;
    }

    int Enlist(List<SceneObject?> slots, Piece piece)
    {
        if (slots.Count == Trigger.Slots) throw cell.Mistake($"can move or turn only {Trigger.Slots} things");
        piece.Emblem ??= emblem;
        slots.Add(piece.Object);
        return slots.Count - 1;
    }
}
