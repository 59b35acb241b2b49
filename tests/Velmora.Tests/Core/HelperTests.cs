/*
 * Checks the small stateless helpers for colours, angles, vectors, tag search and rectangle
 * placement, mostly at the edges where a rewrite would slip: unknown names, ties, wrap-around and
 * exact tolerances. Most cases call a helper directly with plain values. The tag search builds its
 * own small tree of objects, and the rectangle case borrows a canvas from a new Player.
 */
namespace Velmora.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// Multiplies each channel of a beam's colour, alpha included, so an opaque colour glows with
    /// exactly this alpha.
    /// </summary>
    const float LaserBrightness = 3.0314331f;

    /// <summary>
    /// Lookup is case-sensitive: "green" is as unknown as "Yellow", and unknown, empty and null
    /// names give a fully transparent black instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Purple", 104, 87, 180, 255), InlineData("Green", 28, 223, 88, 255)]
    [InlineData("green", 0, 0, 0, 0), InlineData("Yellow", 0, 0, 0, 0), InlineData("", 0, 0, 0, 0)]
    [InlineData(null, 0, 0, 0, 0)]
    public void OnlyTheFiveNamesHaveColours(string? name, byte r, byte g, byte b, byte a) =>
        Assert.Equal(new Color32(r, g, b, a), HelperMethods.GetColorByString(name));

    [Theory]
    [InlineData("Blue", 0.4f), InlineData("Green", 0.2f), InlineData("Red", 0.7f)]
    public void ABeamGlowsInItsColourAndOnlyBlueAndGreenDarken(string color, float darkness)
    {
        var laser = Paint.Flat(Color.White);
        // The starting value equals the one expected for Red, so that row shows the darkness is
        // left alone, while Blue must bring it to 0.4 and Green to 0.2.
        laser.Darkness = 0.7f;
        var glow = HelperMethods.SetLaserColor(laser, color);
        Assert.Equal((Color)HelperMethods.GetColorByString(color) * LaserBrightness, glow);
        Assert.Equal((glow, darkness), (laser.Tint, laser.Darkness));
    }

    [Fact]
    public void ABeamWithoutAMaterialStillGivesItsColourAlphaIncluded()
    {
        var glow = HelperMethods.SetLaserColor(null, "Purple");
        Assert.Equal(new Color(104 / 255f, 87 / 255f, 180 / 255f, 1) * LaserBrightness, glow);
        Assert.Equal(LaserBrightness, glow.A);
        Assert.Equal(new Color32(255, 224, 221), HelperMethods.GetSentientColorsByString("Red")[0]);
        // A name without sentient colours still yields three entries, each of them the default
        // colour.
        Assert.Equal(new Color32[3], HelperMethods.GetSentientColorsByString("Purple"));
    }

    /// <summary>
    /// Whole turns are taken off or added until the angle lies from 0 up to but not including 360:
    /// 725 - 720 = 5, and -10 + 360 = 350.
    /// </summary>
    [Theory]
    [InlineData(360, 0), InlineData(-10, 350), InlineData(725, 5), InlineData(0, 0)]
    public void AnglesWrapIntoOneTurn(float angle, float wrapped) => Assert.Equal(wrapped, Angles.Clamp0360(angle));

    /// <summary>
    /// Signs are ignored, so -2 beats two zeros. In (0, 3, -3) both sizes are 3 and the earlier
    /// index 1 wins; all zeros give index 0.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0, 0), InlineData(0, 0, -2, 2), InlineData(0, 3, -3, 1), InlineData(0, 0, 0, 0)]
    public void TheLargestComponentWinsAndATieGoesToTheFirst(float x, float y, float z, int index) =>
        Assert.Equal(index, HelperMethods.LargestAbsV3Index(new(x, y, z)));

    [Fact]
    public void ToleranceIsStrictForPositionsAndTakesTheShortWayRoundForAngles()
    {
        Assert.False(HelperMethods.SamePosition(Vector3.Zero, new(0.5f, 0, 0), 0.5f));
        Assert.True(HelperMethods.SamePosition(Vector3.Zero, new(0.49f, 0, 0), 0.5f));
        // 359 and 1 are 2 degrees apart across the zero. A tolerance of 2 accepts that and 1.9
        // does not, so the angle limit is inclusive, unlike the one for positions.
        Assert.True(HelperMethods.SameEulerAngles(new(359, 0, 0), new(1, 0, 0), 2));
        Assert.False(HelperMethods.SameEulerAngles(new(359, 0, 0), new(1, 0, 0), 1.9f));
        Assert.False(HelperMethods.SameEulerAngles(new(0, 90, 0), new(0, 90, 5), 2));
    }

    [Fact]
    public void ATagIsFoundInHiddenBranchesParentFirstAndNeverOnTheSearchedObject()
    {
        var root = new SceneObject("Root") { Tag = "FloorTile" };
        var hidden = root.AddChild("Hidden").SetActive(false);
        hidden.Tag = "FloorTile";
        hidden.AddChild("Inner").Tag = "FloorTile";
        hidden.AddChild("Other").Tag = "IceTile";
        root.AddChild("Last").Tag = "FloorTile";

        Assert.Equal(["Hidden", "Inner", "Last"], root.FindObjectsWithTag("FloorTile").Select(found => found.Name));
    }

    [Fact]
    public void OneRectangleIsBroughtToThePivotOfAnother()
    {
        var canvas = new Player().Canvas;
        var from = canvas.Owner.AddChild("From")
            .With(new UiRect { Size = new(200, 100), Position = new(-120, 340), Pivot = Anchors.TopRight })
            .Get<UiRect>();
        var to = canvas.Owner.AddChild("Holder").With(new UiRect { Size = new(300, 300), Position = new(90, -60) })
            .AddChild("To").With(new UiRect { Size = new(40, 40) }).Get<UiRect>();

        to.Position = HelperMethods.SwitchToRectTransform(from, to);
        // Dividing by the scale factor turns screen distance into canvas units. The source is 200
        // by 100 with its pivot in a corner, so the moved centre must lie 100 across and 50 up or
        // down from the source's centre.
        var offset = (to.ScreenCenter - from.ScreenCenter) / canvas.ScaleFactor;
        Assert.Equal(100, offset.X, 0.01f);
        Assert.Equal(50, MathF.Abs(offset.Y), 0.01f);
    }
}
