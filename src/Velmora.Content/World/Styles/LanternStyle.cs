/*
 * Sculpts chapter 2's buildings, reached through Style.Of: roofs are measured up from the eaves,
 * legs and monuments from the cell's origin.
 */
namespace Velmora.Content;

/// <summary>LIGHT: pointed arches, onion domes over lantern rooms, lamps and prisms.</summary>
sealed class LanternStyle : Style
{
    /// <summary>
    /// The dome's tip is 2 above the eaves, which leaves 0.3 to the finial's centre.
    /// </summary>
    public override float FinialHeight => Eaves + 2.3f;

    public override void Roof(Stones stones)
    {
        stones.Base.Pillar((1.2f, -0.1f), (1.38f, 0), (1.38f, 0.1f)).Lathe(8, (0.6f, 0.1f), (0.54f, 0.22f));
        // Overlaps the stone at 0.22 and 0.66 by 0.02, so that no gap shows above or below the
        // light.
        stones.Light.Lathe(8, (0.36f, 0.2f), (0.36f, 0.68f));
        stones.Highlight.Turned(0, 22.5f, 0)
            .Around(8, side => side.At(0, 0, 0.44f).Pillar((0.09f, 0.2f), (0.09f, 0.68f)));
        stones.Base.Lathe(8, (0.5f, 0.66f), (0.58f, 0.76f));
        stones.Highlight.Lathe(8, (0.46f, 0.76f), (0.62f, 0.98f), (0.58f, 1.2f), (0.3f, 1.48f), (0.08f, 1.68f), (0, 2));
    }

    public override void Finial(Stones stones) => stones.Light.Gem(3, 0.16f, 0.4f);

    public override void Leg(Stones stones, float bottom)
    {
        stones.Base.Lathe(8, (0.24f, bottom), (0.24f, -0.5f), (0.46f, Soffit));
        stones.Highlight.At(0, -1.5f, 0).Gem(8, 0.38f, 0.5f);
    }

    /// <summary>
    /// Still sloping at the crown, so two halves meet in a point; the cube steepens it towards the
    /// leg: 0.5 gives 0.33, 1 gives 1.3.
    /// </summary>
    protected override float Span(float along) => 1.3f * (0.35f * along + 0.65f * along * along * along);

    public override void Ornament(Stones stones, int variant)
    {
        stones.Highlight.Lathe(6, (0.26f, 0.5f), (0.08f, 0.72f), (0.06f, 1.1f), (0.22f, 1.2f));
        if (variant % 2 == 1)
        {
            stones.Base.At(0, 1.62f, 0).Gem(3, 0.3f, 0.76f);
            return;
        }

        stones.Light.Lathe(6, (0.13f, 1.2f), (0.19f, 1.52f));
        stones.Highlight.Lathe(6, (0.28f, 1.52f), (0.06f, 1.7f), (0, 1.88f));
    }
}
