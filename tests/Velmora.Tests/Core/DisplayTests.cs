/*
 * Pins down how a stretch looks: weather, bloom and colour grade, vignette, mixed colours, camera
 * movement, and which scenery is active. The tests launch a corridor level through Player, then
 * read the live scene's components rather than the values that were requested. Where a table row
 * holds the wanted figure, the test takes it from LevelTables, so retuning the table does not
 * break it. Winning a stretch and then awaiting the next start is the step that brings new
 * settings in, so readings come after AwaitStart, except where a transition itself is recorded.
 */
namespace Velmora.Tests;

public sealed class DisplayTests
{
    [Theory]
    [InlineData(1, 2, "Fog DustMites WindContainer", 0.5f, 0.9f)]
    [InlineData(3, 2, "Fog DustMites WindContainer", 3, 0.7f)]
    [InlineData(5, 3, "Fog WindContainer SnowContainer", 0.7f, 0.9f)]
    public void TheLightHasItsChaptersWeatherAndGradeAndTheDarkHasNeither(
        int chapter, int level, string weather, float bloom, float grade)
    {
        var player = Player.In(Corridor.Level(chapter, level));
        Assert.Equal((weather, bloom, grade), Look(player));

        // Winning the first stretch leads into a dark one, where only Fog stays active, bloom
        // reads as 0 and the grade is 0.8 for each of the three levels.
        player.Play(Corridor.Winning);
        player.AwaitStart();
        Assert.Equal(("Fog", 0, 0.8f), Look(player));
    }

    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(540, 1170, 0.6678f)]
    [InlineData(240, 960, 0)]
    [InlineData(180, 1000, 0)]
    public void TheVignetteWeakensOnNarrowScreensAndIsGoneOnTheNarrowest(int width, int height, float share)
    {
        var player = Player.Launch(Corridor.Level(1, 2), platform: new() { Screen = new(width, height) });
        player.AwaitLevel();
        player.AwaitStart();
        // The row gives the unweakened intensity, so the shares hold for whatever value the table
        // has. A width over height of 540/960 = 0.5625 keeps all of it, 540/1170 = 0.46 keeps
        // about two thirds, and 240/960 = 0.25 keeps none.
        var full = LevelTables.RowsOf(1, 2)[0].ToStep().vignetteIntensity;
        Assert.Equal(full * share, player.Scene.Single<PostProcessVolume>().Vignette!.Intensity, tolerance: 1e-4f);
    }

    [Fact]
    public void WhatMovesIsMixedEvenlyFromItsOwnColourAndTheStone()
    {
        var display = Player.In(Corridor.Level(1, 2)).Scene.Single<DisplayManager>();
        Assert.Equal(new Color32(227, 255, 255), (Color32)display.baseMaterial.Top);
        Assert.Equal(new Color32(238, 241, 171), (Color32)display.Interactive(0).Top);
    }

    [Fact]
    public void TheCameraSlidesDownIntoTheDarkAndUpIntoTheLightAndZoomsOutAtTheEnd()
    {
        var player = Player.In(Corridor.Level(1, 2));
        var camera = player.Scene.MainCamera;
        // The first row is skipped because the player already stands in it; each later row is
        // entered by winning the one before.
        foreach (var row in LevelTables.RowsOf(1, 2).Skip(1))
        {
            // Entering the dark moves the camera by (15, 0, -15) and entering the light by the
            // opposite. The old position must be read here, before the win starts the move.
            var (slide, from) = (new Vector3(15, 0, -15) * (row.State == "Dark" ? 1 : -1), camera.Owner.LocalPosition);
            List<Vector3> way = [];
            player.EachFrame = () => way.Add(camera.Owner.LocalPosition);
            player.Play(Corridor.Winning);
            player.AwaitStart();
            player.Wait(2);

            // The camera slides away from the old place, jumps, and slides on into the new one.
            // The jump lands exactly one slide short of the new position, so that frame marks the
            // cut, and the frame before it must be within 3 units of the old position plus the
            // slide.
            var cut = way.IndexOf(row.ToStep().cameraPos - slide);
            Assert.InRange(Vector3.Distance(way[cut - 1], from + slide), 0, 3);
            Assert.Equal(row.ToStep().cameraPos, way[^1]);
        }

        // Replacing EachFrame ends the position recording. The peak size has to be caught frame by
        // frame, because the camera is back at its standard size once the next level stands.
        var widest = 0f;
        player.EachFrame = () => widest = MathF.Max(widest, camera.Size);
        player.Play(Corridor.Winning);
        player.Expect("the next level stands", 10, () => player.Game.levelNumber == 3);
        Assert.Equal(18.5f, widest, tolerance: 0.05f);
        Assert.Equal(GameConstants.standardCameraSize, camera.Size);
    }

    [Fact]
    public void TheBexilIsDrawnOverEverythingOnlyInTheStretchOfIllusions()
    {
        var player = Player.In(Corridor.Level(2, 3));
        var main = player.Scene.MainCamera;
        var over = main.Owner.Child("PlayerCamera");
        Assert.Equal((true, false), (over.IsActive, main.CullingMask.HasFlag(Layer.Player)));

        player.Play(Corridor.WinningSouthward);
        player.AwaitStart();
        Assert.Equal((false, true), (over.IsActive, main.CullingMask.HasFlag(Layer.Player)));
    }

    [Fact]
    public void TheFirstLevelShowsItsChosenVariantAndItsFarCityOnlyInTheFirstStretch()
    {
        var player = Player.In("1-1-0");
        player.Restart();
        Assert.Equal([false, true, true], Shown(player));
        Assert.Equal([false, false, false], Shown(Player.In("1-1-10")));

        static bool[] Shown(Player player) => Array.ConvertAll(
            ["0a", "0b/0", "Ambience/0/Scenery"], path => player.Level.Child($"Section1/{path}").IsActive);
    }

    static (string Weather, float Bloom, float Grade) Look(Player player)
    {
        var volume = player.Scene.Single<PostProcessVolume>();
        // Names are joined in child order, so the expected strings depend on the order of the
        // effects under VFX.
        var weather = player.Scene.Root("Level").Child("VFX").Children.Where(effect => effect.IsActive);
        return (
            string.Join(' ', weather.Select(effect => effect.Name)),
            volume.Bloom!.Active ? volume.Bloom.Intensity : 0,
            volume.ColorLookup!.Contribution);
    }
}
