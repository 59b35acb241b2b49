namespace Velmora.Content;

/// <summary>Words for the things that set other things off.</summary>
public static class SwitchWords
{
    /// <summary>
    /// Fires each time the bexil rolls onto it. It takes a new colour and emblem, or those of another switch.
    /// </summary>
    public static Switch Button(this Stretch s, char letter, Switch? like = null)
    {
        var cell = s.One(letter).Floor();
        var emblem = like?.Emblem ?? s.NextEmblem();
        var button = cell.Place(Switches.Button(s.Palette, emblem)).Object;
        return new(cell, button.Get<Trigger>(), emblem);
    }

    /// <summary>Pressed while the bexil or an ice cube is on it.</summary>
    public static Switch Plate(this Stretch s, char letter, Switch? like = null)
    {
        var cell = s.One(letter).Floor();
        var emblem = like?.Emblem ?? s.NextEmblem();
        var plate = cell.Add(Switches.Plate(s.Palette, emblem));
        return new(cell, plate.Get<Trigger>(), emblem, isPlate: true);
    }

    /// <summary>An unseen button on a floor tile, for lines and for ways that rise by themselves.</summary>
    public static Switch Cue(this Stretch s, char letter) => Cue(s.One(letter));

    /// <summary>The bexil speaks as it comes out of the start.</summary>
    public static Switch Opens(this Stretch s, string line) =>
        Cue(s.At(s.Row.StartTile + s.Row.Push) ?? throw s.Mistake("there is no floor outside the start")).Says(line);

    /// <summary>Yellow comes first, but last on the fourth chapter's sand.</summary>
    public static Emblem NextEmblem(this Stretch s) =>
        Emblem.All[(s.EmblemsUsed++ + (s.Row.Chapter == 4 ? 1 : 0)) % Emblem.All.Count];

    static Switch Cue(Cell cell) => new(cell, cell.Floor().Add(Switches.Cue()).Get<Trigger>());
}
