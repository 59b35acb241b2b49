/*
 * Supplies the gallery with characters in their poses, the cage and five daises. Each entry joins
 * a name to a recipe that builds the thing, and Gallery runs the recipe, aims by Height and frames
 * by Span.
 */
namespace Velmora.Playtest;

/// <summary>The characters and the props of their scenes.</summary>
static class StoryExhibits
{
    public static readonly Exhibit[] All =
    [
        Character("wizard", Cast.Wizard),
        Character("wizard", Cast.Wizard, "Defeat"),
        Character("wizard", Cast.Wizard, "Dead", yaw: 135),
        Character("witch", Cast.Witch),
        Character("witch", Cast.Witch, "Defeat"),
        Character("hologram", Cast.Hologram),
        Character("hologram", Cast.Hologram, "Defeat"),
        new("cage", _ => StageProps.Cage()) { Height = 1.6f },
        .. Enumerable.Range(1, 5).Select(DaisOf),
    ];

    /// <summary>
    /// Without a pose the name stands alone. With one, "Dead" gives wizard-dead, while the animator
    /// gets the word in its own case.
    /// </summary>
    static Exhibit Character(string name, Func<int, SceneObject> template, string? pose = null, float yaw = 180) =>
        new(pose is null ? name : $"{name}-{pose.ToLowerInvariant()}", (Palette _) =>
        {
            var character = template(1);
            character.Yaw = yaw;
            if (pose is not null) character.GetBelow<Animator>()!.SetBool(pose, true);
            return character;
        }) { Height = 1.7f };

    static Exhibit DaisOf(int chapter) => new($"dais-{chapter}", (Stretch s) =>
    {
        Exhibit.Island(s, """
            . o
            . #
            # #
            """);
        // The dais lies on the mark that Gallery aims its camera at.
        var dais = s.One(Exhibit.Mark).Lay(Dais.Build(chapter), onSlab: false).Object;
        foreach (var light in dais.ChildrenNamedLike("GlowSpot")) light.SetActive(true);
    }) { Span = 6, Height = 0.5f };
}
