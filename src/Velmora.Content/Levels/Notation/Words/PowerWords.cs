namespace Velmora.Content;

/// <summary>Words for the pickups. Each stands one on every cell with the letter.</summary>
public static class PowerWords
{
    /// <summary>Gives one fireball and turns the bexil red, once.</summary>
    public static Piece[] Fire(this Stretch s, char letter) => s.Stand(letter, () => PickupTemplates.Fire());

    /// <summary>Gives the ice power and turns the bexil blue, once.</summary>
    public static Piece[] Snow(this Stretch s, char letter) => s.Stand(letter, PickupTemplates.Snow);

    /// <summary>Gives the air power and turns the bexil blue, whenever it lacks the power.</summary>
    public static Piece[] Tornado(this Stretch s, char letter) => s.Stand(letter, PickupTemplates.Tornado);

    /// <summary>A fire on a column, only for show.</summary>
    public static Piece[] Beacon(this Stretch s, char letter) =>
        [.. s.All(letter).Select(cell => cell.Pedestal().Place(PickupTemplates.Fire(decorationOnly: true)))];

    static Piece[] Stand(this Stretch s, char letter, Func<SceneObject> pickup) =>
    [
        .. s.All(letter).Select(cell => cell.Position.Y < 0
            ? throw cell.Mistake("is a pickup below height 0, where it would not be seen")
            : cell.Floor().Place(pickup())),
    ];
}
