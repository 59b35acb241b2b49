/*
 * Checks hint mode from end to end: the text of a path becomes records, the records become markers
 * ahead of the bexil, and moves off the path are barred. Most tests go through Hinted, which puts
 * a drawn map in place of level 1-2, gives it a path, asks for the hint and waits until the
 * markers are lit. Lit then reads the visible markers as offsets from Start. The last tests cover
 * the recorder, which writes a developer's moves as lines of hint data.
 */
using System.Globalization;
using System.Text;

namespace Velmora.Tests;

public sealed class HintTests
{
    /// <summary>
    /// From the tile beside S the way to X is EEEEENN. The arm that runs south one tile farther
    /// east leaves room for detours such as ESSNN.
    /// </summary>
    const string Map = """
        . . . . . . X
        . . . . . . #
        S # # # # # #
        . . # . . . .
        . . # . . . .
        """;

    /// <summary>Where the push out of the start leaves the bexil.</summary>
    static readonly Vector3 Start = new(-5, 0, 1);

    [Fact]
    public void APathsTextGivesItsRecords()
    {
        // A position in brackets sets where the next letters count from and gives no record
        // itself: from (-8,0,2), N gives (-8,0,3) and E then gives (-7,0,3). A run of dots becomes
        // one record that ends with their count, here 4. Small letters work like capitals.
        Assert.Equal(
            [new(-8, 0, 3), new(-7, 0, 3), new(10000, 70, 0), new(10000, 87, 4), new(0, 2, 0), new Vector3(-1, 2, 0)],
            HintPaths.Parse("(-8,0,2) NE F.... (0,2,1) sW").Select(record => record.Values));
        Assert.Empty(Ch1Hints.GetHintData(1, 15));
        Assert.Empty(HintPaths.Shipped(6, 1, 0));
    }

    [Fact]
    public void EveryStretchHasAPathAndNoOtherCheckpointHasOne()
    {
        // The ranges reach past the real chapters, levels and checkpoints, so a path filed under a
        // wrong key is found too. The result is compared in order, so the table must be sorted by
        // chapter, level and checkpoint.
        var withPaths =
            from chapter in Enumerable.Range(0, 7)
            from level in Enumerable.Range(-1, 11)
            from checkpoint in new[] { -5, 0, 5, 10, 15, 20, 99 }
            where HintPaths.Shipped(chapter, level, checkpoint).Count > 0
            select (chapter, level, checkpoint);

        Assert.Equal(73, LevelTables.Rows.Count);
        Assert.Equal(LevelTables.Rows.Select(row => (row.Chapter, row.Level, row.Checkpoint)), withPaths);
    }

    [Fact]
    public void MarkersRunAheadAndBarEveryOtherWay()
    {
        var player = Hinted("EEEEENN");
        Assert.Equal([East, East * 2, East * 3, East * 4], Lit(player));

        // The path goes on east, so the step south is refused and the bexil stays one tile from
        // Start. The step back west is refused as well.
        player.Play("ES");
        Assert.Equal(Start + East, player.Tile);
        player.Play("W");
        Assert.Equal(Start + East, player.Tile);

        player.Play("EE");
        // Three moves are done, and the markers shown are those for the remaining steps east, not
        // for the two north.
        Assert.Equal([East * 4, East * 5], Lit(player));
        player.Win("EENN");
        player.AwaitStart();
        Assert.False(Hints(player).showingHint);
        Assert.Empty(Hints(player).hintSystemXform.Children);
    }

    [Fact]
    public void OnlyMarkersWithinFourAndAHalfTilesOfTheBexilLightUp()
    {
        // The second and third records lie four and five tiles off, as the crow flies.
        var player = Hinted("E (-5,0,4) N (-2,0,4) N EEEE");
        Assert.Equal([East, North * 4], Lit(player));
    }

    /// <summary>
    /// The chapter alone does not decide the colour: 4-1 is white, but 4-6 is not.
    /// </summary>
    [Theory]
    [InlineData("1-2-0", false)]
    [InlineData("2-2-0", true)]
    [InlineData("3-2-0", false)]
    [InlineData("4-1-0", true)]
    [InlineData("4-6-0", false)]
    public void MarkersSparkleWhiteInTheLightOfChaptersTwoAndFour(string stretch, bool white)
    {
        var row = Stretches.Named(stretch);
        // Start tiles differ between levels, so the path is anchored to the row's own start plus
        // its push.
        var player = new Edition { StandIn = new Sketch(row.Chapter, row.Level, Plain) }
            .WithPath(stretch, $"{Trail.Show(row.StartTile + row.Push)} EEEEENN").Arrive(row);
        player.AskForHint();

        var sparkles = Hints(player).hintSystemXform.Children.Select(marker => marker.GetBelow<ParticleEmitter>()!);
        Assert.Equal([white, white, white, white], sparkles.Select(sparks => sparks.StartColor.From == Color.White));
    }

    [Fact]
    public void MarkersLightUpAnEighthOfASecondApart()
    {
        // A path that keeps close, so that each marker is in reach while the bexil is pushed out of the start.
        var player = new Edition { StandIn = new Sketch(1, 2, Plain, Plain) }
            .WithPath("1-2-0", $"{Trail.Show(Start)} ENENENEN").Arrive(Stretches.Named("1-2-0"));
        player.Timing = new(FrameRate.Fps144, Pace.Hurrying);
        Dictionary<SceneObject, double> litAt = [];
        player.EachFrame = () =>
        {
            foreach (var marker in Hints(player).hintSystemXform.Children)
                if (marker.Child("SpotShadowContainer").LocalScale.X > 0) litAt.TryAdd(marker, player.Now);
        };
        player.AskForHint();
        player.Wait(1);

        var first = litAt.Values.Min();
        // Times are sampled once a frame, so a marker may be seen a frame late. The tolerance of
        // one and a half frames at 144 per second allows for that.
        Assert.Equal([0, 0.125, 0.25, 0.375], litAt.Values.Order().Select(time => time - first), Within(1.5 / 144));
    }

    [Fact]
    public void MarkersStopBeforeThePathComesBack()
    {
        var player = Hinted("ESSNNEEEENN");
        // The fourth record is East + South again, which already has a marker, so the row ends
        // after three. From the far end of the detour the way back has no repeats and shows four.
        Assert.Equal([East, East + South, East + South * 2], Lit(player));

        player.Play("ESS");
        Assert.Equal([East + South, East, East * 2, East * 3], Lit(player));
        Assert.Null(new HintFollower(player).Follow());
    }

    [Fact]
    public void MarkersStopBeforeTheTileThatTheBexilIsOn()
    {
        var player = Hinted("EWEEEEENN");
        // The second record leads back to Start, where the bexil stands, so one marker is shown.
        // After the step east the next record but one is the bexil's tile, and again one is left.
        Assert.Equal([East], Lit(player));

        player.Play("E");
        Assert.Equal([Vector3.Zero], Lit(player));
        player.Play("W");
        Assert.Equal([East, East * 2, East * 3, East * 4], Lit(player));
    }

    [Fact]
    public void ATimedWaitHidesTheMarkersAndHoldsTheBexil()
    {
        var player = Hinted("E....EEEENN");
        // With the fastest timing nearly all the measured time is the path's own wait.
        player.Timing = Timing.Fastest;
        player.Step('E');
        var began = player.Now;
        Assert.Empty(Lit(player));

        player.Step('E');
        // Four dots hold the second step for four seconds, and the slack covers the start of the
        // step.
        Assert.InRange(player.Now - began, 4, 4.3);
    }

    [Fact]
    public void FireIsThrownOnlyWhereThePathWaitsForIt()
    {
        var player = Hinted("EEFEEENN", s =>
        {
            s.Map(Map.Replace("S # #", "S # f"));
            s.Map(". . . .\n. . . .\n. . . .\n. . . .\n. . . .\n. . g h");
            s.Fire('f');
            s.Fan('g', South, onFloor: false);
            s.Fan('h', South, onFloor: false);
        });
        // The path wants a second step east before the F, so this throw is refused and the fire is
        // kept.
        player.Play("EF");
        Assert.True(player.HasFire);

        // The first step is made. The second is refused because the path now waits for the fire,
        // and the markers stay hidden until it is thrown.
        player.Play("EE");
        Assert.Equal(Start + East * 2, player.Tile);
        Assert.Empty(Lit(player));
        player.Win("FEEENN");
    }

    [Theory]
    [InlineData("E.....EEEENN")]
    [InlineData("EFEEEENN")]
    public void AWaitEndsWithItsRun(string path)
    {
        var player = Hinted(path);
        player.Timing = Timing.Fastest;
        player.Step('E');
        player.AskForHint();
        // Six seconds outlast the five dots, so a timer left over from the first run would have
        // gone off by now.
        player.Wait(6);

        Assert.False(Hints(player).waitingForFireball);
        Assert.Equal([East], Lit(player));
    }

    [Fact]
    public void ARestartEndsHintModeAndSoDoesAnEmptyPath()
    {
        var player = Hinted("EEEEENN");
        player.Restart();
        Assert.Empty(Lit(player));
        // The step south leaves the path and would be refused in hint mode, so this win proves
        // that the restart ended it.
        player.Win("ESNEEEENN");

        Hinted("").Win("ESNEEEENN");
    }

    [Fact]
    public void AHintAskedForTooSoonAfterACheckpointComesWithTheNextStart()
    {
        var player = new Edition { StandIn = new Sketch(1, 2, Plain, Plain) }
            .WithPath("1-2-0", $"{Trail.Show(Start)} EEEEENN").Arrive(Stretches.Named("1-2-0"));
        player.Press("Restart");

        // The restart has just been let through, so this one is not, and only the hint is kept.
        Hints(player).GoToHintMode();
        player.AwaitStart();

        Assert.True(Hints(player).showingHint);
        Assert.Equal([East, East * 2, East * 3, East * 4], Lit(player));
        // A single line shows that the refused request did not restart the level a second time.
        Assert.Single(player.Logged, line => line.StartsWith("Zentrel Level Restarted"));
    }

    [Fact]
    public void ARecordingHoldsTheLatestMovesUpToTheCheckpoint()
    {
        // A developer whose numbers have a decimal comma still gets lines that compile.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        var before = CultureInfo.CurrentCulture;
        // The culture belongs to the thread, so it has to be put back even when the test fails, or
        // later tests could format numbers with a comma.
        CultureInfo.CurrentCulture = culture;
        try
        {
            RecordTheLatestMoves();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    static void RecordTheLatestMoves()
    {
        var data = new MemoryFolder();
        var player = Recording(data);
        var icon = player.Ui("DevMenu/RecordButton/Icon").Get<UiImage>();
        player.Play("EEEE");
        // Pressing twice stops the recording and starts a new one, which drops the four moves made
        // so far.
        player.Press("RecordButton");
        player.Press("RecordButton");
        Assert.Equal(new Color(1, 0, 0), icon.Color);

        player.Play("ENN");
        player.AwaitStart();
        player.Play("E");

        // Reaching the checkpoint ended the recording, so the step east after it must not appear
        // in the file.
        Assert.Equal(Color.White, icon.Color);
        var lines = Encoding.UTF8.GetString(data.Read(MoveRecorder.FileName)!).Split('\n');
        Assert.Matches("^Move Data Created: .+ $", string.Join(' ', lines[..3]));
        var moves = Enumerable.Range(1, 3).Select(z => $"hintDataList.Add(new float[] {{ 0.0f, 0.0f, {z}.0f}});");
        // The three moves lead from x -1 to (0,0,1), (0,0,2) and (0,0,3). The empty entry comes
        // from the line break that ends the file.
        Assert.Equal([.. moves, ""], lines[3..]);
    }

    [Fact]
    public void PlayGoesOnWhenTheRecordingCannotBeWritten()
    {
        var player = Recording(new FaultyFolder { Unwritable = MoveRecorder.FileName });

        player.Win("EEEEENN");
        Assert.Contains(player.Logged, line => line.Contains("MoveData.txt could not be written"));
    }

    static IEqualityComparer<double> Within(double tolerance) =>
        EqualityComparer<double>.Create((a, b) => Math.Abs(a - b) <= tolerance);

    static HintMoveManager Hints(Player player) => player.Scene.Single<HintMoveManager>();

    static void Plain(Stretch s) => s.Map(Map);

    static Player Hinted(string moves, Action<Stretch>? drawing = null)
    {
        // The second stretch is plain whatever the drawing, so a win has somewhere simple to
        // arrive.
        var player = new Edition { StandIn = new Sketch(1, 2, drawing ?? Plain, Plain) }
            .WithPath("1-2-0", $"{Trail.Show(Start)} {moves}").Arrive(Stretches.Named("1-2-0"));
        player.AskForHint();
        // One second is enough for all four markers, the last of which lights after 0.375 seconds.
        player.Wait(1);
        return player;
    }

    static Player Recording(IDataFolder data)
    {
        // The record button is part of the developer menu, hence the developer option. Recording
        // is already on when the player is returned.
        var player = Player.Launch(new Sketch(1, 2, Plain, Plain), new() { Developer = true }, new() { Data = data });
        player.AwaitStart();
        player.Press("RecordButton");
        return player;
    }

    /// <summary>The markers that can be seen, from the start and nearest to the bexil first.</summary>
    static List<Vector3> Lit(Player player) =>
    [
        .. from marker in Hints(player).hintSystemXform.Children
           where marker.Child("SpotShadowContainer").LocalScale.X > 0
           orderby Vector3.Distance(marker.Position, player.Tile)
           select marker.Position - Start,
    ];
}
