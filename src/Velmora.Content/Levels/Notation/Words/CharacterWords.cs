namespace Velmora.Content;

/// <summary>
/// Words for the story characters and for what they say and do. Each stands on a pedestal of its own.
/// </summary>
public static class CharacterWords
{
    public static Piece Wizard(this Stretch s, char letter, Vector3 facing) =>
        OnPedestal(s.One(letter), Cast.Wizard(s.Row.Chapter), facing);

    public static Piece Witch(this Stretch s, char letter, Vector3 facing) =>
        OnPedestal(s.One(letter), Cast.Witch(s.Row.Chapter), facing);

    public static Piece Hologram(this Stretch s, char letter, Vector3 facing) =>
        OnPedestal(s.One(letter), Cast.Hologram(s.Row.Chapter), facing);

    /// <summary>A character speaks, once.</summary>
    public static Switch Says(this Switch cue, Piece speaker, string line)
    {
        cue.Trigger.sentinelNumber = IdOf(speaker);
        return cue.Says("/Sentient" + line);
    }

    /// <summary>A character speaks as the bexil comes out of the start.</summary>
    public static Switch Opens(this Stretch s, Piece speaker, string line) => s.Opens(line).Says(speaker, line);

    /// <summary>The chapter's leading character shrinks away for good.</summary>
    public static Switch Dismisses(this Switch cue, Piece character) =>
        cue.Starts("SpecialFadeOutSentient", Leading(character));

    /// <summary>The witch of the last two chapters rises from the ground and spreads her cloak.</summary>
    public static Switch Rouses(this Switch cue, Piece witch) =>
        cue.Starts("SpecialChapter4FireRise", Leading(witch), new Ch4SpecialTriggers());

    /// <summary>Stands a character in a cell, whatever is or is not under it.</summary>
    internal static Piece Stand(Cell cell, SceneObject character, Vector3 facing)
    {
        if (cell.Stretch.Pieces.Exists(piece => piece.Object.Name == character.Name))
            throw cell.Mistake($"is a second {character.Name}, and the scenes can tell only one");
        character.Yaw = float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Z));
        return cell.Place(character);
    }

    /// <summary>Gives a switch its story event. The cell is the one to blame if it has one already.</summary>
    internal static Switch Starts(this Switch cue,
        string storyEvent, Cell blamed, params ReadOnlySpan<Component> script)
    {
        if (cue.Trigger.soundOnEnter.StartsWith("Special", StringComparison.Ordinal))
            throw blamed.Mistake("needs a switch of its own: one switch starts only one scene");
        cue.Trigger.soundOnEnter = storyEvent;
        cue.Trigger.Owner.With(script);
        return cue;
    }

    static Piece OnPedestal(Cell cell, SceneObject character, Vector3 facing)
    {
        cell.Stretch.Finally(() =>
        {
            if (cell.IsFloor) throw cell.Mistake("is a character on the floor, whom the bexil would roll through");
        });
        return Stand(cell.Pedestal(), character, facing);
    }

    static int IdOf(Piece character) =>
        character.Object.TryGet<SentientManager>()?.sentientId ?? throw character.Cell.Mistake("is not a character");

    static Cell Leading(Piece character) => IdOf(character) == 0
        ? character.Cell
        : throw character.Cell.Mistake(
            "must be the hologram in chapters 1 and 2, the wizard in 3, or the witch in 4 and 5");
}
