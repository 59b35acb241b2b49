/*
 * Exercises the canvas by itself, without a level: placing of rectangles, touches on buttons,
 * scrolling and line breaking. The tests build their own small trees with Add and AddButton, feed
 * touches into the scene and call Run to let frames pass. Buttons write their names into the
 * pressed list, which shows what was clicked and in what order. The scene's log is wired to fail
 * the test on any line.
 */
namespace Velmora.Tests;

public sealed class CanvasTests
{
    const long Finger = 1;

    // At 540 x 960 a canvas unit is half a pixel.
    readonly Scene scene = new(new() { Log = new((_, line) => Assert.Fail(line)) });
    readonly Canvas canvas = new();
    readonly List<string> pressed = [];

    public CanvasTests() => scene.Add(new SceneObject("Canvas").With(canvas));

    [Fact]
    public void AnchorsPivotsAndPosesAddUp()
    {
        var parent = Add(canvas.Owner, "Parent", new(400, 200), new(-100, -50), Anchors.TopRight);
        var child = Add(parent.Owner, "Child", new(40, 20), new(10, 0), Anchors.Left);
        // The canvas is 1080 x 1920 units. The parent's top right corner is at (980, 1870), so its
        // left edge is at 580 and its middle at 1770. The child starts 10 further right and is 40
        // wide, which puts its centre at (610, 1770), or half that in pixels.
        Assert.Equal(new(305, 885), child.ScreenCenter);

        parent.Owner.LocalEuler = new(0, 0, 90);
        parent.Owner.LocalScale = new(2);
        // The parent turns and grows about its pivot, the top right corner. The child's centre was
        // (-370, -100) from there, becomes (200, -740), and so lands on (1180, 1130) units.
        Assert.Equal(0, Vector2.Distance(new(590, 565), child.ScreenCenter), 0.01f);

        // PositionAt puts the pivot, here the left edge, on the point. The centre is 20 units
        // further along, doubled and turned upwards, which makes 20 pixels.
        child.Position = child.PositionAt(new(100, 200));
        Assert.Equal(0, Vector2.Distance(new(100, 220), child.ScreenCenter), 0.01f);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("slides off", false)]
    [InlineData("is cancelled", false)]
    [InlineData("is covered", false)]
    [InlineData("fades out", false)]
    [InlineData("is locked", false)]
    public void AButtonIsPressedOnlyIfItIsStillUnderTheFingerThatLifts(string meanwhile, bool expected)
    {
        var button = AddButton(canvas.Owner, "Button");
        scene.Touches.Press(Finger, button.ScreenCenter);
        Run(1);
        // A held button shrinks, and it must be back at full size at the end even if the press
        // came to nothing.
        Assert.True(button.Owner.LocalScale.X < 1);
        switch (meanwhile)
        {
            case "slides off": scene.Touches.Move(Finger, Vector2.Zero); break;
            case "is cancelled": scene.Touches.Cancel(Finger); break;
            case "is covered": Add(canvas.Owner, "Cover", canvas.Size); break;
            case "fades out": button.Owner.Add(new UiGroup { Alpha = 0 }); break;
            case "is locked": button.Owner.Get<UiButton>().Interactable = false; break;
        }

        scene.Touches.Release(Finger);
        Run(30);
        Assert.Equal(expected ? 1 : 0, pressed.Count);
        Assert.Equal(Vector3.One, button.Owner.LocalScale);
    }

    [Fact]
    public void ASecondFingerCanClickWhileTheFirstSteers()
    {
        var button = AddButton(canvas.Owner, "Button");
        scene.Touches.Press(Finger, new(10, 10));
        Run(1);
        scene.Touches.Press(2, button.ScreenCenter);
        // The second finger goes down and up between two frames, and the click must still count.
        scene.Touches.Release(2);
        Run(1);
        Assert.Equal([false, true], scene.Touches.Current.Select(canvas.IsOverInterface));
        Run(1);
        Assert.Equal(["Button"], pressed);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndADragIsNoTap()
    {
        var list = Add(canvas.Owner, "List", new(600, 600));
        list.Clips = true;
        var content = Add(list.Owner.With(new ScrollView()), "Content", default, anchor: Anchors.Top);
        var rows = Enumerable.Range(0, 5).Select(i => AddButton(content.Owner, $"Row{i}")).ToArray();
        content.Owner.Add(new GridLayout { Pitch = new(600, 200) }).Rebuild();
        // Five rows of 200 make 1000 units in a window of 600, so the last row is clipped away and
        // 400 is the furthest scroll.
        Assert.Null(canvas.HitTest(rows[4].ScreenCenter));

        // A travel of 4 pixels still counts as a tap and moves nothing. The 40 pixels of the next
        // stroke are 80 units, enough to scroll, and they must not press Row2.
        Stroke(rows[1].ScreenCenter, new(0, 4));
        Assert.Equal(0, content.Y);
        Stroke(rows[2].ScreenCenter, new(0, 40));
        Assert.InRange(content.Y, 80, 400);
        Assert.Equal(["Row1"], pressed);

        foreach (var (notches, end) in new[] { (-20, 400), (20, 0) })
        {
            scene.Touches.TurnWheel(notches);
            Run(60);
            Assert.Equal(end, content.Y);
        }
    }

    [Theory]
    [InlineData("ONE<br> TWO", "ONE|TWO")]
    [InlineData("HE WAS MY <i>FRIEND</i>!", "HE WAS MY friend!")]
    [InlineData("<i>A<br>B</i> C", "a|b C")]
    [InlineData("SHE OFFERS NOTHING MORE THAN A CAGE!", "SHE OFFERS NOTHING|MORE THAN A CAGE!")]
    [InlineData("NOOOOOOOOOOOOOOOOOOOOOOOOO", "NOOOOOOOOOOOO|OOOOOOOOOOOOO")]
    public void TextIsBrokenIntoEvenLinesThatFit(string text, string linesWithItalicsInLowerCase)
    {
        var layout = new TextLayout(text, new(40, 0.1f), 700);
        // Letters with the same height form a line. Lower case stands for italics, so one string
        // shows both the breaks and the style.
        var lines = layout.Letters.GroupBy(letter => letter.Origin.Y).Select(line =>
            string.Concat(line.Select(letter => letter.Italic ? char.ToLower(letter.Character) : letter.Character)));
        Assert.Equal(linesWithItalicsInLowerCase, string.Join('|', lines));
        Assert.All(layout.Letters, letter => Assert.InRange(letter.Origin.X, 0, 700 - letter.Advance));
    }

    static UiRect Add(SceneObject parent, string name, Vector2 size, Vector2 position = default, Vector2? anchor = null)
    {
        // One point serves as both anchor and pivot, so a position is an offset from that same
        // corner or edge of the parent.
        var point = anchor ?? Anchors.Center;
        return parent.AddChild(name).With(new UiImage { BlocksTouches = true })
            .Add(new UiRect { Size = size, Position = position, Anchor = point, Pivot = point });
    }

    UiRect AddButton(SceneObject parent, string name)
    {
        var rect = Add(parent, name, new(200, 200));
        rect.Owner.Add(new UiButton { Pressed = owner => pressed.Add(owner.Name) });
        return rect;
    }

    void Stroke(Vector2 from, Vector2 travel)
    {
        scene.Touches.Press(Finger, from);
        scene.Touches.Move(Finger, from + travel);
        scene.Touches.Release(Finger);
        // One second of frames lets a scroll that is still moving come to rest before anything is
        // checked.
        Run(60);
    }

    void Run(int frames)
    {
        for (var i = 0; i < frames; i++) scene.RunFrame(1 / 60f);
    }
}
