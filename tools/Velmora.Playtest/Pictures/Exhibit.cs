namespace Velmora.Playtest;

/// <summary>Something for the gallery, drawn in the level notation. The camera looks at the cell marked 'o'.</summary>
sealed record Exhibit(string Name, Action<Stretch> Draw)
{
    public const char Mark = 'o';

    /// <summary>One template, standing in the middle of a small floor.</summary>
    public Exhibit(string name, Func<Palette, SceneObject> thing) : this(name, (Stretch s) =>
    {
        Island(s, """
            # # #
            # o #
            # # #
            """);
        s.One(Mark).Floor().Place(thing(s.Palette));
    })
    {
    }

    /// <summary>Called with the stretch's root once all has settled, to strike a pose or set something off.</summary>
    public Action<SceneObject>? Pose { get; init; }

    /// <summary>How long the game plays on after the pose.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>The width of the close-up, in world units.</summary>
    public float Span { get; init; } = 5;

    /// <summary>How far above the marked tile's centre the camera looks.</summary>
    public float Height { get; init; } = 1.2f;

    /// <summary>Draws a map that needs no start or exit: those are put out of the way, to the west.</summary>
    public static void Island(Stretch s, string map)
    {
        s.Map("""
            X . .
            # . .
            . . .
            S # #
            """);
        s.Map(string.Join('\n', map.Split('\n').Select(line => ". . . . . . . . " + line)));
    }
}
