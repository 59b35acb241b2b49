namespace Velmora.Content;

/// <summary>
/// The object that makes a cell one that the bexil can roll onto. The stone itself is <see cref="Masonry"/>.
/// </summary>
public static class FloorTile
{
    /// <summary>A dark hairline round the tile, so that those at the bexil's height are easy to count.</summary>
    static readonly Mesh Seam = Sculptor.Mesh(s => s.Scaled(MathF.Sqrt(2)).Shell(4, (0.5f, 0.358f), (0.478f, 0.358f)));

    static readonly Material Ink = Paint.Flat(new(0.1f, 0.12f, 0.25f, 0.13f), Blend.Multiply);

    /// <summary>
    /// Its rim reaches a little past the tile, and the rims that no other tile covers outline the floor's edge through
    /// the bexil, so that it never hides where a path goes on.
    /// </summary>
    static readonly Mesh Outline = Sculptor.Mesh(s => s.At(0, 0.506f, 0).Decal(1.14f));

    static readonly Material Edge = Paint.Flat(Color.White, Blend.Outline);

    public static SceneObject Build()
    {
        var tile = new SceneObject("FloorTile") { Tag = "FloorTile" }
            .With(new FloorTileController(), new BoxCollider { IsTrigger = false });
        // Below the seam, so that it shows only as the seam does: at the bexil's height.
        tile.AddModel("TileShadow", Seam, Ink).AddModel("Outline", Outline, Edge);
        return tile;
    }
}
