/*
 * Checks when the dark seams round floor tiles are live and how the outline hung below them
 * follows. Each test builds the same two-layer level, lets the game fill activeFloorTiles, and
 * reads the TileShadow child of the tiles there. The first test then forces one seam and plays a
 * move before it looks again.
 */
namespace Velmora.Tests;

public sealed class TileTests
{
    [Fact]
    public void AShadowShowsAtTheBexilsHeightOrAlwaysWhenForced()
    {
        var player = Player.In(s =>
        {
            s.Map("S # # . X\n. . . . #");
            s.Map(". . . . . . # #", height: 2);
        });
        var tiles = player.Game.activeFloorTiles.ConvertAll(tile => tile.Get<FloorTileController>());
        // The two # cells of the map at height 2 are what lies above 1, hence the count of two.
        var high = tiles.FindAll(tile => tile.Owner.Height > 1);
        Assert.Equal(2, high.Count);
        Assert.All(tiles, tile => Assert.Equal(!high.Contains(tile), Shows(tile)));

        // One of the two is forced and the other left as it was, so the pair (true, false) ties
        // the change to the flag.
        high[0].forceShadow = true;
        player.Survive("E");
        Assert.Equal((true, false), (Shows(high[0]), Shows(high[1])));

        static bool Shows(FloorTileController tile) => tile.Owner.Child("TileShadow").ActiveSelf;
    }

    [Fact]
    public void TheFloorsEdgeShowsThroughTheBexilJustWhereItsSeamShows()
    {
        var player = Player.In(s =>
        {
            s.Map("S # # . X\n. . . . #");
            s.Map(". . . . . . # #", height: 2);
        });
        Assert.All(player.Game.activeFloorTiles, tile =>
        {
            var seam = tile.Child("TileShadow").Get<MeshRenderer>();
            var outline = tile.Child("TileShadow/Outline").Get<MeshRenderer>();
            Assert.Equal((Blend.Outline, seam.IsLive), (outline.Material.Shader.Blend, outline.IsLive));
        });
        // Without a hidden seam among them, the comparison above could pass with everything live.
        Assert.Contains(player.Game.activeFloorTiles, tile => !tile.Child("TileShadow").ActiveSelf);
    }
}
