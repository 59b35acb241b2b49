/*
 * Judges small drawn levels by the rules that a recorded stretch must meet, and expects the broken
 * ones to be turned down for the right reason. TrialOf plays the given moves to a win and stores
 * the trail as the recorded path; Rejects hands that trial to one rule and looks for a phrase in
 * its complaint. Because the moves must win before they are judged, a drawing may be unfair or
 * tedious but not unwinnable.
 */
namespace Velmora.Tests;

public sealed class CheckTests
{
    const string BridgeMap = """
        . . . . . . X
        . . . . . . #
        . . . . . . A
        S # # # # # #
        . . # . b . .
        . . a . c . .
        """;

    /// <summary>
    /// Counting columns from 0, the first E is made from column 1, the tile after S. It reaches
    /// column 2, SS goes down to button a, NN comes back, EEEE follows the row to column 6 and NNN
    /// crosses the raised A to X.
    /// </summary>
    const string BridgePath = "ESSNNEEEENNN";

    static readonly CheckpointRow First = Stretches.Named("1-2-0");

    [Fact]
    public void ASoundStretchPassesAndOneWithoutAPathDoesNot()
    {
        var output = new StringWriter();
        var pathless = new Edition { StandIn = new Sketch(1, 2, Bridge, Bridge) }.WithPath("1-2-5", "");
        Trial[] trials = [TrialOf(BridgePath, Bridge), new(pathless, Stretches.Named("1-2-5"), 12)];

        Assert.False(new Checker(output, 2).Check(trials));

        Assert.Matches(@"1-2-0 +ok +12 moves.* 2 forks +1 trigger", $"{output}");
        Assert.Contains("no path is recorded", $"{output}");
        Assert.EndsWith("1 of 2 stretches pass", $"{output}".Trim());
    }

    /// <summary>
    /// The moves win while they are being recorded, yet the rule objects: g lies right behind a and
    /// sinks slowly, so a player who hurries bounces off it.
    /// </summary>
    [Fact]
    public void AGateThatOpensTooLateForAHurryingPlayerIsNotWon() => Rejects(1, "bounced off", "EEEENN", s =>
    {
        s.Map("""
            . . . . . X
            . . . . . #
            S # # a g #
            """);
        s.Button('a').Sinks(s.Gate('g')).Slowly();
    });

    [Fact]
    public void APathRecordedForOtherTilesIsStale()
    {
        var stale = new Edition { StandIn = new Sketch(1, 2, Bridge) }.WithPath(First.Name, $"(0,0,0) {BridgePath}");
        Assert.Contains("record it again", Rule.All[0].Judge(new(stale, First, 12)));
    }

    /// <summary>
    /// After EE the player stands in the column of both fans, g two tiles north and h two tiles
    /// south, just when F comes.
    /// </summary>
    [Fact]
    public void TwoFlashingTargetsLeaveAHintedPlayerGuessing() => Rejects(2, "2 targets flash", "EEFEENN", s =>
    {
        s.Map("""
            . . . g . X
            . . . . . #
            S # f # # #
            . . . . . .
            . . . h . .
            """);
        s.Fire('f');
        s.Fan('g', North, onFloor: false);
        s.Fan('h', South, onFloor: false);
    });

    /// <summary>
    /// Button d takes the place of the floor in column 3 of the direct row, so the path wins in 8
    /// moves without visiting an arm.
    /// </summary>
    [Fact]
    public void AButtonOnTheWayLetsTheBeelineWin() => Rejects(3, "the beeline wins", "EEEEENNN", s =>
    {
        s.Map(BridgeMap.Replace("S # # #", "S # # d"));
        s.Floor("abc");
        s.Button('d').Raises(s.Platform('A'));
    });

    [Fact]
    public void AVisitToAnEmptyArmIsPadding() => Rejects(4, "leaving out the loop", "ESSNNEESNEENNN", Bridge);

    /// <summary>
    /// SSEENN round the southern loop ends where a plain EE would, so 11 moves do the work of 7.
    /// </summary>
    [Fact]
    public void TheLongWayRoundIsPadding() => Rejects(4, "taking", "ESSEENNEENN", s => s.Map("""
        . . . . . . X
        . . . . . . #
        S # # # # # #
        . . # . # . .
        . . # # # . .
        """));

    [Fact]
    public void ACorridorHasNoChoices() => Rejects(5, "0 forks", "EENN", s => s.Map("""
        . . . X
        . . . #
        S # # #
        """));

    /// <summary>
    /// The twelve moves are measured against the plan: 9 x 1.3 = 11.7 is too few for them and 18 x
    /// 0.7 = 12.6 too many, while 10 allows up to 13 and 17 starts from 11.9.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void TwelveMovesFitOnlyAPlanWithinThirtyPercent(int planned, bool rejected) =>
        Assert.Equal(rejected, Rule.All[5].Judge(TrialOf(BridgePath, Bridge, planned)) is not null);

    [Fact]
    public void AnArmOverTheScreensEdgeIsOutOfTheFrame() => Rejects(7, "outside the frame", BridgePath, s =>
        Bridge(s, BridgeMap + string.Concat(Enumerable.Repeat("\n. . . . # . .", 12))));

    [Fact]
    public void TheOtherStretchOfTheSectionMustNotStandWithinReach()
    {
        var level = new Sketch(1, 2, Bridge, _ => { }, s =>
        {
            s.Root.Name = "0";
            s.Root.AddChild(FloorTile.Build()).Position = First.StartTile + South;
        });
        Assert.Contains("another stretch", Rule.All[6].Judge(TrialOf(BridgePath, level, 12)));
    }

    [Fact]
    public void AButtonThatSinksTheNextTileLeavesAFoolOnAir() => Rejects(8, "rests on air", BridgePath, s =>
    {
        Bridge(s);
        s.Button('b').Sinks(s.Platform('c'));
    });

    [Fact]
    public void AnErrorOffThePathIsFound() => Rejects(8, "booby trap", BridgePath, s =>
    {
        Bridge(s);
        AddTrap(s, _ => throw new InvalidOperationException("booby trap"));
    });

    /// <summary>
    /// The trap on c turns a trigger off in the running scene, and as a restart does not turn it on
    /// again, the path that won before now fails.
    /// </summary>
    [Fact]
    public void DamageThatARestartDoesNotUndoIsFound() => Rejects(8, "a restart, the path fails", BridgePath, s =>
    {
        Bridge(s);
        AddTrap(s, scene => scene.Root("Level").Child("Checkpoint").GetBelow<Trigger>(true)!.Enabled = false);
    });

    [Fact]
    public void ThePlanCoversEveryStretch() => Assert.Equal(3485, LevelTables.Rows.Sum(row => Plan.Of(row).Moves));

    static void Bridge(Stretch s) => Bridge(s, BridgeMap);

    static void Bridge(Stretch s, string map)
    {
        s.Map(map);
        s.Floor("bc");
        s.Button('a').Raises(s.Platform('A'));
    }

    static void AddTrap(Stretch s, Action<Scene> spring) =>
        s.One('c').Add(new SceneObject("Trap").WithVolume(new(0.2f), Grid.Up).With(new Trap { Spring = spring }));

    /// <summary>
    /// Rules are numbered from 1 here but indexed from 0 in Rule.All. A rule without an objection
    /// returns null, which fails the last assertion.
    /// </summary>
    static void Rejects(int rule, string saying, string moves, Action<Stretch> drawing)
    {
        var trial = TrialOf(moves, drawing);
        Assert.Null(trial.Flaw);
        Assert.Contains(saying, Rule.All[rule - 1].Judge(trial));
    }

    static Trial TrialOf(string moves, Action<Stretch> drawing, int planned = 12) =>
        TrialOf(moves, new Sketch(1, 2, drawing), planned);

    /// <summary>Records the path as a designer would, by playing it.</summary>
    static Trial TrialOf(string moves, Level level, int planned)
    {
        var player = Player.In(level);
        player.Win(moves);
        return new(new Edition { StandIn = level }.WithPath(First.Name, $"{player.Trail}"), First, planned);
    }

    sealed class Trap : Component
    {
        [Stored] public Action<Scene>? Spring;

        protected override void OnContactEnter(SceneObject other)
        {
            if (other.Name == "Bexil") Spring!(Scene);
        }
    }
}
