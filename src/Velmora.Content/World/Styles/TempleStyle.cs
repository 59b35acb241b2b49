/*
 * Sculpts chapter 4's buildings, reached through Style.Of, from plain blocks whose steps recur in
 * roofs and arches.
 */
namespace Velmora.Content;

/// <summary>FIRE: corbelled piers, stepped roofs, braziers and obelisks.</summary>
sealed class TempleStyle : Style
{
    public override float FinialHeight => Eaves + 1.7f;

    public override void Roof(Stones stones)
    {
        for (var step = 0; step < 4; step++)
        {
            // Widths shrink from 1.46 to 0.65 while each step starts where the last one ends, at
            // -0.06, 0.19, 0.44 and 0.69.
            var width = 1.46f - 0.27f * step;
            var y = 0.25f * step - 0.06f;
            (step % 2 == 0 ? stones.Base : stones.Highlight).Pillar((width, y), (width, y + 0.25f));
        }

        // Stands on the last step's top, 0.69 + 0.25 = 0.94; another number of steps needs another
        // height here.
        stones.Base.At(0, 0.94f, 0).Lathe(8, (0.2f, 0), (0.1f, 0.1f), (0.36f, 0.3f), (0.38f, 0.38f));
    }

    public override void Finial(Stones stones) => stones.Light.Tinted(new(1, 0.62f, 0.3f))
        .Lathe(5, (0, -0.24f), (0.2f, -0.06f), (0.12f, 0.2f), (0, 0.5f))
        .Around(3, tongue => tongue.Rod(new(0, -0.15f, 0.12f), new(0, 0.2f, 0.24f), 0.09f, 0));

    public override void Leg(Stones stones, float bottom)
    {
        stones.Base.Pillar((0.56f, bottom), (0.56f, Soffit));
        stones.Highlight.Pillar((0.66f, -1.42f), (0.66f, -1.28f)).Pillar((0.66f, -1.16f), (0.66f, -1.08f));
    }

    /// <summary>
    /// Using 3.99 instead of 4 keeps the leg's end on the third step, 0.78, where 4 would add a
    /// fourth; 0.5 gives 0.26.
    /// </summary>
    protected override float Span(float along) => MathF.Floor(along * 3.99f) * 0.26f;

    public override void Ornament(Stones stones, int variant)
    {
        stones.Highlight.Pillar((0.6f, 0.5f), (0.6f, 0.64f), (0.44f, 0.64f), (0.44f, 0.78f));
        stones.Highlight.Pillar((0.34f, 0.78f), (0.22f, variant % 2 == 0 ? 1.75f : 1.2f));
        // The ring's outer radius of 0.27 brings its lower edge to 1.18, just into the shorter
        // shaft that ends at 1.2.
        if (variant % 2 == 0) stones.Base.Pillar((0.22f, 1.75f), (0, 1.98f));
        else stones.Base.At(0, 1.45f, 0).Turned(90, -45, 0).Hoop(10, 0.14f, 0.27f, 0.1f);
    }
}
