namespace Velmora.Playtest;

/// <summary>
/// Photographs the key moments of the story, while the stretch that has each scene is played through.
/// </summary>
static class SceneShots
{
    static readonly (string, float)[] FinaleMoments =
        [("arrival", 0.3f), ("rise", 3.2f), ("spin", 6.2f), ("flight", 7.4f)];

    /// <summary>The moments are so many seconds after the scene is seen to begin.</summary>
    static readonly Take[] Takes =
    [
        new("lure", "2-6-0", _ => true, [("home", 1.5f)]),
        new("rescue", "2-6-0", player => Strikes(player, "Hologram", "Defeat"),
            [("unmasked", 1.2f), ("spell", 2.2f), ("cage", 4.4f), ("way", 8.5f)]),
        new("false-ending", "3-6-10", _ => true, [("door", 4)]),
        new("death", "3-6-10", player => Strikes(player, "Wizard", "Defeat"),
            [("ambush", 2.5f), ("spell", 3.9f), ("fallen", 6.5f), ("last-words", 11.5f)]),
        new("grief", "3-6-10", player => player.Bexil.bexilColor == "Red",
            [("cry", 1.4f), ("collapse", 2.55f), ("red", 6.9f)]),
        new("alone", "3-6-10", player => player.Bexil.bexilSlow, [("after", 2), ("sparks", 17)]),
        new("fire-lesson", Rehearsal.FireLesson, IsTeaching, [("tap", 1.8f)])
            { Pace = Pace.Pausing },
        new("witch-at-bay", Rehearsal.WitchAtBay, player => Strikes(player, "Witch", "Defeat"), [("roused", 1)]),
        new("witch-dodges", Rehearsal.WitchAtBay, IsWitchAloft, [("hop", 0.08f), ("taunt", 3.4f)]),
        new("witch-leaps", Rehearsal.WitchOnWater, IsWitchAloft, [("hop", 0.12f), ("taunt", 2.5f)]),
        new("finale-1", Rehearsal.Finale(1), IsFinale, [.. FinaleMoments, ("title", 12)]),
        new("finale-2", Rehearsal.Finale(2), IsFinale, FinaleMoments),
        new("finale-3", "3-6-10", IsFinale, [.. FinaleMoments, ("words", 12)]),
        new("finale-4", Rehearsal.Finale(4), IsFinale, FinaleMoments),
        new("finale-5", Rehearsal.Finale(5), IsFinale, FinaleMoments),
    ];

    public static void AddAll(Album album) => Add(album, prefix: "");

    public static int Run(Arguments arguments)
    {
        var words = arguments.Rest(1, 2);
        using var album = new Album(words[0]);
        Add(album, words.ElementAtOrDefault(1) ?? "");
        return album.ExitCode;
    }

    static void Add(Album album, string prefix)
    {
        if ("opening".StartsWith(prefix)) album.Attempt("opening", () => ShootOpening(album));
        foreach (var take in Takes.Where(take => take.Name.StartsWith(prefix)))
            album.Attempt(take.Name, () => Shoot(album, take));
    }

    static void ShootOpening(Album album)
    {
        var player = new Player(new() { StartLevel = (1, 1) }, new() { Watched = true });
        player.Expect("the first level is uncovered", 20, () => player.Game.InPlay && !player.IsCovered);
        for (var number = 1; number <= 3; number++)
        {
            album.Save(player.Scene, $"scene-opening-{number}");
            player.Wait(2.5f);
        }
    }

    static void Shoot(Album album, Take take)
    {
        var row = Stretches.Named(take.Stretch);
        var (edition, moves) = (new Edition(), PathBook.TextOf(row));
        if (moves == "" && take.StandIn is { } rehearsal) (edition, moves) = (rehearsal.Edition, rehearsal.Moves);

        var player = (edition with { Watched = true }).Arrive(row, new(FrameRate.Fps30, take.Pace));
        var (began, taken) = (double.NaN, 0);
        player.EachFrame = () =>
        {
            if (double.IsNaN(began) && take.Begins(player)) began = player.Now;
            if (taken < take.Moments.Length && player.Now - began >= take.Moments[taken].Seconds)
                album.Save(player.Scene, $"scene-{take.Name}-{taken + 1}-{take.Moments[taken++].Name}");
        };
        player.Play(moves);
        if (taken < take.Moments.Length)
            throw new InvalidOperationException($"the scene was not seen: {player.Report()}");
    }

    static SceneObject? Character(Player player, string name) =>
        player.Level.GetAllBelow<SentientManager>().Find(character => character.Owner.Name == name)?.Owner;

    static bool Strikes(Player player, string name, string pose) =>
        Character(player, name)?.GetBelow<Animator>()!.GetBool(pose) is true;

    static bool IsWitchAloft(Player player) =>
        Character(player, "Witch") is { Height: > 0 } witch && witch.Height % 1 > 0.05f;

    static bool IsTeaching(Player player) =>
        player.Level.GetAllBelow<FanController>().Exists(fan => fan.disableGameMessageOnDestroy && fan.inFireballRange);

    static bool IsFinale(Player player) => player.Bexil is { preventPlayerTouch: true, automaticMove: true };

    sealed record Take(string Name, string Stretch, Func<Player, bool> Begins, (string Name, float Seconds)[] Moments)
    {
        public Take(string name, Rehearsal standIn, Func<Player, bool> begins, (string, float)[] moments)
            : this(name, standIn.Stretch, begins, moments) => StandIn = standIn;

        public Pace Pace { get; init; } = Pace.Hurrying;

        /// <summary>Played for as long as the stretch has no recorded path.</summary>
        public Rehearsal? StandIn { get; }
    }
}
