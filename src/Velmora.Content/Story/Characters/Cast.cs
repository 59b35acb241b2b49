namespace Velmora.Content;

/// <summary>The templates of the story characters, with the ids by which each chapter's scenes look for them.</summary>
public static class Cast
{
    /// <summary>
    /// For a character whom no scene of the chapter looks for, and who must not be taken for another.
    /// </summary>
    const int Extra = 2;

    public static SceneObject Wizard(int chapter) =>
        Build(
            "Wizard", chapter == 3 ? Ch3SpecialTriggers.Wizard : Ch2SpecialTriggers.Wizard, "Blue", WizardFigure.AddTo);

    public static SceneObject Witch(int chapter) => Build(
        "Witch", chapter switch { < 3 => Extra, 3 => Ch3SpecialTriggers.Witch, _ => Ch4SpecialTriggers.Witch }, "Red",
        WitchFigure.AddTo);

    public static SceneObject Hologram(int chapter) =>
        Build("Hologram", chapter < 3 ? Ch2SpecialTriggers.Hologram : Extra, "Blue", HologramFigure.AddTo);

    static SceneObject Build(string name, int id, string color, Action<SceneObject> addFigure)
    {
        var character = new SceneObject(name).With(new SentientManager { sentientId = id, sentientColor = color });
        addFigure(character);
        character.AddTapVolume(
            "SentientTouchCollider", new BoxCollider { Size = new(1.4f, 2.8f, 1.4f) }, new(0, 1.7f, 0));
        return character;
    }
}
