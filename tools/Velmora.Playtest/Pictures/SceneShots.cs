/*
 * Plays stretches by their hint paths and saves pictures at set times after a scene begins. Takes
 * lists what to watch: a stretch, a test that tells when its scene has begun, and the moments to
 * catch. Add picks takes by prefix, and Shoot starts a new game for each, watching every frame
 * while the path is played. The opening is handled apart, as it needs no path.
 */
namespace Velmora.Playtest;

/// <summary>
/// Photographs the key moments of the story, while the stretch that has each scene is played through.
/// </summary>
static class SceneShots
{
    /// <summary>
    /// Moments must be in rising order, because Shoot looks only at the next one that is due.
    /// </summary>
    static readonly (string, float)[] FinaleMoments =
        [("arrival", 0.3f), ("rise", 3.2f), ("spin", 6.2f), ("flight", 7.4f)];

    /// <summary>The moments are so many seconds after the scene is seen to begin.</summary>
    static readonly Take[] Takes =
    [
        new("lure", "2-6-0", _ => true, [("home", 1.5f)]),
        new("rescue", "2-6-0", player => player.Character("Hologram").Poses("Defeat"),
            [("unmasked", 1.2f), ("spell", 2.2f), ("cage", 4.4f), ("way", 8.5f)]),
        new("false-ending", "3-6-10", _ => true, [("door", 4)]),
        new("death", "3-6-10", player => player.Character("Wizard").Poses("Defeat"),
            [("ambush", 2.5f), ("spell", 3.9f), ("fallen", 6.5f), ("last-words", 11.5f)]),
        new("grief", "3-6-10", player => player.Bexil.bexilColor == "Red",
            [("cry", 1.4f), ("collapse", 2.55f), ("red", 6.9f)]),
        new("alone", "3-6-10", player => player.Bexil.bexilSlow, [("after", 2), ("sparks", 17)]),
        new("fire-lesson", "4-1-0", IsTeaching, [("tap", 1.8f)])
            { Pace = Pace.Pausing },
        new("witch-at-bay", "4-6-0", player => player.Character("Witch").Poses("Defeat"), [("roused", 1)]),
        new("witch-dodges", "4-6-0", IsWitchAloft, [("hop", 0.08f), ("taunt", 3.4f)]),
        new("witch-leaps", "5-8-0", IsWitchAloft, [("hop", 0.12f), ("taunt", 2.5f)]),
        new("finale-1", "1-4-5", IsFinale, [.. FinaleMoments, ("title", 12)]),
        new("finale-2", "2-6-5", IsFinale, FinaleMoments),
        new("finale-3", "3-6-10", IsFinale, [.. FinaleMoments, ("words", 12)]),
        new("finale-4", "4-6-5", IsFinale, FinaleMoments),
        new("finale-5", "5-8-5", IsFinale, FinaleMoments),
    ];

    public static void AddAll(Album album) => Add(album, prefix: "");

    public static int Run(Arguments arguments)
    {
        var words = arguments.Rest(1, 2);
        using var album = new Album(words[0]);
        Add(album, words.ElementAtOrDefault(1) ?? "");
        return album.ExitCode;
    }

    /// <summary>
    /// "finale" picks all five finales, "finale-3" a single one, and "" everything with the
    /// opening.
    /// </summary>
    static void Add(Album album, string prefix)
    {
        if ("opening".StartsWith(prefix)) album.Attempt("opening", () => ShootOpening(album));
        foreach (var take in Takes.Where(take => take.Name.StartsWith(prefix)))
            album.Attempt(take.Name, () => Shoot(album, take));
    }

    static void ShootOpening(Album album)
    {
        var player = Player.Launch(LevelCatalog.Of(1, 1), platform: new() { Watched = true });
        player.AwaitLevel();
        // Until the overlay is gone it would hide the scene. The pictures then follow at about 0,
        // 2.5 and 5 seconds.
        player.Expect("the level is uncovered", Player.LoadPatience, () => !player.IsCovered);
        for (var number = 1; number <= 3; number++)
        {
            album.Save(player.Scene, $"scene-opening-{number}");
            player.Wait(2.5f);
        }
    }

    static void Shoot(Album album, Take take)
    {
        var row = Stretches.Named(take.Stretch);
        var player = Shots.Edition.Arrive(row, new(FrameRate.Fps30, take.Pace));
        // NaN means not yet begun. Any comparison with NaN is false, so no moment can fall due
        // before the scene starts.
        var began = double.NaN;
        var taken = 0;
        // Hooked up after Arrive, so the stretches played on the way are not watched.
        player.EachFrame = () =>
        {
            // The start is noted once and stays, even if the test later turns false again.
            if (double.IsNaN(began) && take.Begins(player)) began = player.Now;
            // Takes at most one picture a frame. The number is read before taken++ moves on, so
            // the first moment of "death" is saved as scene-death-1-ambush.
            if (taken < take.Moments.Length && player.Now - began >= take.Moments[taken].Seconds)
                album.Save(player.Scene, $"scene-{take.Name}-{taken + 1}-{take.Moments[taken++].Name}");
        };
        player.Play(Shots.Edition.PathOf(row));
        // Play has ended with moments left over: the scene never began, or the path was over too
        // soon. Pictures already saved remain.
        if (taken < take.Moments.Length) throw new PlayException($"the scene was not seen: {player.Report()}");
    }

    /// <summary>
    /// A witch at a whole height counts as standing. At 2 or 2.04 she is not aloft, at 2.3 she is;
    /// the 0.05 leaves room for small offsets.
    /// </summary>
    static bool IsWitchAloft(Player player) =>
        player.Character("Witch") is { Height: > 0 } witch && witch.Height % 1 > 0.05f;

    static bool IsTeaching(Player player) =>
        player.Level.GetAllBelow<FanController>().Exists(fan => fan.disableGameMessageOnDestroy && fan.inFireballRange);

    /// <summary>
    /// Both must hold in the same frame: touch is shut off and the bexil is moving by itself.
    /// </summary>
    static bool IsFinale(Player player) => player.Bexil is { preventPlayerTouch: true, automaticMove: true };

    sealed record Take(string Name, string Stretch, Func<Player, bool> Begins, (string Name, float Seconds)[] Moments)
    {
        /// <summary>
        /// The fire lesson alone overrides this, with Pausing.
        /// </summary>
        public Pace Pace { get; init; } = Pace.Hurrying;
    }
}
