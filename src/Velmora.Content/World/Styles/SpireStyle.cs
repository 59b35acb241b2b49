/*
 * Sculpts chapter 1's buildings, reached through Style.Of, mostly as stacked profiles of width and
 * height.
 */
namespace Velmora.Content;

/// <summary>AWAKENING: round arches, belfries, slender spires and clipped trees.</summary>
sealed class SpireStyle : Style
{
    public override float FinialHeight => Eaves + 2.45f;

    public override void Roof(Stones stones)
    {
        stones.Base.Pillar((1.2f, -0.12f), (1.44f, 0.04f), (1.44f, 0.14f));
        stones.Highlight.Around(4, side => side.At(0.36f, 0, 0.36f).Pillar((0.15f, 0.14f), (0.15f, 0.72f)));
        stones.Light.Lathe(6, (0.17f, 0.26f), (0.11f, 0.46f), (0, 0.56f));
        stones.Base.Pillar((1.06f, 0.7f), (1.06f, 0.8f));
        stones.Highlight.Pillar((0.98f, 0.8f), (0.5f, 1.15f), (0.2f, 1.6f), (0, 2.1f));
    }

    public override void Finial(Stones stones) => stones.Base.Gem(4, 0.15f, 0.42f);

    /// <summary>
    /// The bottom must lie under -1.32, where the collar begins; two points at -1.14 make the
    /// collar's top a flat ledge.
    /// </summary>
    public override void Leg(Stones stones, float bottom) => stones.Base.Pillar(
        (0.44f, bottom), (0.44f, -1.32f), (0.6f, -1.26f), (0.6f, -1.14f), (0.44f, -1.14f), (0.44f, -0.35f),
        (0.8f, Soffit));

    /// <summary>
    /// A quarter ellipse, level at the crown and upright at the leg: 0.5 gives 0.14, 1 gives 1.05.
    /// Past 1 the root is not a number, but HalfArch stays within 0 to 1.
    /// </summary>
    protected override float Span(float along) => 1.05f * (1 - MathF.Sqrt(1 - along * along));

    public override void Ornament(Stones stones, int variant)
    {
        stones.Base.Pillar((0.42f, 0.5f), (0.56f, 0.74f));
        // Offsets add up along a chain, so the odd variant's second ball sits at 1.32 + 0.36 =
        // 1.68.
        if (variant % 2 == 0)
            stones.Highlight.Lathe(6, (0.05f, 0.74f), (0.05f, 0.9f), (0.27f, 1.02f), (0.3f, 1.3f), (0, 2));
        else
            stones.Highlight.Lathe(5, (0.05f, 0.74f), (0.05f, 1.1f))
                .At(0, 1.32f, 0).Ball(0.36f).At(0.1f, 0.36f, 0).Ball(0.2f, 6);
    }
}
