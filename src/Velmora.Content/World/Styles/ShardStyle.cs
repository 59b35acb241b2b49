/*
 * Sculpts chapter 5's buildings, reached through Style.Of; roofs and monuments are clusters of one
 * crystal shape at varied sizes and leans.
 */
namespace Velmora.Content;

/// <summary>ICE: crystal columns, icicles, and crowns of shards.</summary>
sealed class ShardStyle : Style
{
    public override float FinialHeight => Eaves + 2.45f;

    /// <summary>
    /// Keep this even: Span folds on it, and an odd count would shrink the arch to nothing at the
    /// leg.
    /// </summary>
    protected override int ArchSegments => 4;

    public override void Roof(Stones stones)
    {
        stones.Base.Pillar((1.2f, -0.2f), (1.42f, 0), (1.42f, 0.1f));
        Shard(stones.Highlight, 0.36f, 2.05f);
        stones.Highlight.Around(4, side =>
        {
            Shard(side.At(0.42f, 0, 0.42f).Turned(8, 45, 0), 0.19f, 1.05f);
            Shard(side.At(0, 0, 0.46f).Turned(14, 0, 0), 0.13f, 0.6f);
        });
    }

    public override void Finial(Stones stones) =>
        stones.Light.Tinted(new(0.6f, 0.8f, 1)).Gem(4, 0.07f, 0.5f)
            .Around(3, arm => arm.Turned(60, 0, 0).Gem(4, 0.05f, 0.46f));

    public override void Leg(Stones stones, float bottom) =>
        stones.Base.Lathe(5, (0.16f, bottom), (0.3f, -1.2f), (0.22f, -0.7f), (0.48f, Soffit));

    /// <summary>
    /// Zigzags so that the tips grow towards the leg: 0, 0.25, 0.5, 0.75 and 1 give 0.2, 0, 0.575,
    /// 0 and 0.95.
    /// </summary>
    protected override float Span(float along) => (0.2f + 0.75f * along) * MathF.Abs(along * ArchSegments % 2 - 1);

    public override void Ornament(Stones stones, int variant)
    {
        // Starts 0.05 below the floor's top, so that the feet of the leaning shards stay buried.
        var cluster = stones.Highlight.At(0, 0.45f, 0).Turned(0, variant * 70, 0);
        Shard(cluster, 0.2f, 1.45f - variant % 2 * 0.35f);
        Shard(cluster.At(0.14f, 0, 0.05f).Turned(0, 0, -22), 0.14f, 0.85f);
        Shard(cluster.At(-0.1f, 0, -0.12f).Turned(-18, 0, 20), 0.12f, 0.65f);
    }

    static void Shard(Sculptor stone, float radius, float height) =>
        stone.Shell(5, (radius * 0.75f, 0), (radius, height * 0.62f), (0, height));
}
