/*
 * Looks things up for the player by name: a path below the canvas for menus and buttons, a
 * character's name below the current level.
 */
namespace Velmora.Playtest;

/// <summary>What a player looks for on the canvas and on the stage.</summary>
public static class Sights
{
    public static SceneObject Ui(this Player player, string path) => player.Canvas.Owner.Child(path);

    public static bool Sees(this Player player, string path) => player.Ui(path).IsActive;

    public static List<UiButton> LevelButtons(this Player player) =>
        player.Ui("MainMenu/LevelSelectMenu").GetAllBelow<UiButton>();

    /// <summary>
    /// Takes the first exact match, and throws rather than return null, so a misspelt name ends the
    /// run with a message.
    /// </summary>
    public static SceneObject Character(this Player player, string name) =>
        player.Level.GetAllBelow<SentientManager>().Find(character => character.Owner.Name == name)?.Owner
        ?? throw new PlayException($"there is no {name} on the stage");

    public static bool Poses(this SceneObject character, string pose) => character.GetBelow<Animator>()!.GetBool(pose);
}
