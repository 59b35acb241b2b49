namespace Velmora.Content;

/// <summary>Words for the scenes of the hunt for the witch: the fire lesson and her two escapes.</summary>
public static class WitchWords
{
    /// <summary>The fan tells the player how to throw, and shows where to tap once it flashes.</summary>
    public static Switch TeachesFire(this Switch cue, Piece fan)
    {
        if (fan.Object.TryGet<FanController>() is null) throw fan.Cell.Mistake("must be a fan to teach fire");
        return cue.Starts(
            "SpecialChapter4FireTutorial", fan.Cell, new Ch4SpecialTriggers { fireTutorialFan = fan.Object });
    }

    /// <summary>
    /// The witch as a fireball target. Tapped, she hops one cell north, and then a sunken path rises.
    /// </summary>
    public static Piece WitchAtBay(this Stretch s, char letter, Vector3 facing, Piece path)
    {
        var witch = s.Witch(letter, facing);
        witch.Object.With(
            new SentientFireReceive { uniqueStringId = SentientFireReceive.WitchEscape }, new Ch4SpecialTriggers());
        AddLanding(witch.Cell, Ch4SpecialTriggers.Leap, "one cell to the north");
        if (path.Cell.Position.Y != 0)
            throw path.Cell.Mistake("must be at height 0, which is where the witch's path rises to");
        path.Sunk().Object.Name = "PathToFinish";

        // Her script looks for the path two levels above her. A platform that she stands on is one of them.
        s.Finally(() =>
        {
            if (witch.Cell.Carrier is null) witch.Object.MoveUnder(s.Group("Scenes"));
        });
        return witch;
    }

    /// <summary>The witch standing on a tile of water. When it freezes she leaps two cells west.</summary>
    public static Piece WitchOnWater(this Stretch s, char letter, Vector3 facing)
    {
        var cell = s.One(letter);
        s.Water($"{letter}", witchJumpTile: true);
        AddLanding(cell, Ch5SpecialTriggers.Leap, "two cells to the west");
        return CharacterWords.Stand(cell, Cast.Witch(s.Row.Chapter), facing);
    }

    static void AddLanding(Cell perch, Vector3 leap, string where)
    {
        var landing = perch.Toward(leap) ?? throw perch.Mistake($"needs a letter {where}, for the witch to land on");
        landing.Pedestal();
        perch.Stretch.Finally(() =>
        {
            if (landing.IsFloor) throw landing.Mistake("is where the witch lands, and cannot be floor");
        });
    }
}
