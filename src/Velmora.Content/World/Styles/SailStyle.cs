/*
 * Sculpts chapter 3's buildings, reached through Style.Of; one helper makes both tiers of the
 * roof.
 */
namespace Velmora.Content;

/// <summary>AIR: trestles, upswept roofs, sails and wind wheels.</summary>
sealed class SailStyle : Style
{
    public override float FinialHeight => Eaves + 2;

    public override void Roof(Stones stones)
    {
        Tier(stones, 1.62f);
        // Starts hidden inside the lower tier, which tops out at 0.45, and ends at 0.72, where the
        // upper tier's underside begins (0.78 - 0.06).
        stones.Light.Pillar((0.52f, 0.3f), (0.52f, 0.72f));
        stones.Base.Around(4, side => side.At(0.28f, 0, 0.28f).Pillar((0.12f, 0.3f), (0.12f, 0.75f)));
        Tier(stones.At(0, 0.78f, 0), 1.14f);
        stones.Base.Lathe(4, (0.07f, 1.1f), (0.03f, 1.75f));
    }

    public override void Finial(Stones stones) => stones.Highlight
        .Around(4, arm => arm.Turned(25, 0, 0).Extrude(0.03f, (0, 0), (0.5f, -0.14f), (0.5f, 0.14f)))
        .Gem(4, 0.09f, 0.3f);

    public override void Leg(Stones stones, float bottom)
    {
        stones.Base.Pillar((0.3f, bottom), (0.3f, Soffit));
        stones.Highlight.Pillar((0.32f, -0.42f), (0.62f, -0.2f), (0.62f, -0.1f)).Pillar((0.4f, -1.5f), (0.4f, -1.36f));
    }

    /// <summary>
    /// Level over the half nearest the crown, then a straight brace down to 0.75 at the leg; with
    /// six segments the bend falls on an edge.
    /// </summary>
    protected override float Span(float along) => MathF.Max(0, 2 * along - 1) * 0.75f;

    public override void Ornament(Stones stones, int variant)
    {
        var mast = stones.Turned(variant % 2 * 90);
        mast.Base.Lathe(4, (0.22f, 0.5f), (0.05f, 0.66f), (0.035f, 2.15f));
        mast.Highlight.Extrude(0.03f, (0.05f, 0.85f), (0.56f, 0.95f), (0.42f, 1.5f), (0.05f, 2.05f));
        mast.Highlight.Shaded(0.8f).Extrude(0.03f, (-0.05f, 0.95f), (-0.38f, 0.9f), (-0.05f, 1.7f));
    }

    /// <summary>
    /// Only widths follow the parameter; heights are fixed. The rods start inside the eave's
    /// corner, at 0.42 of the width against 0.5, and rise past it to 0.56, which turns the corners
    /// up.
    /// </summary>
    static void Tier(Stones stones, float width) => stones.Highlight
        .Pillar((width * 0.72f, -0.06f), (width, 0.08f), (width * 0.6f, 0.2f), (width * 0.3f, 0.45f))
        .Around(4, side =>
            side.Rod(new(width * 0.42f, 0.08f, width * 0.42f), new(width * 0.56f, 0.34f, width * 0.56f), 0.09f, 0));
}
