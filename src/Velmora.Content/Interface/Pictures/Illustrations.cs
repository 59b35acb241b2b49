/*
 * Composes the menu's large pictures out of skies, stars, towers and walks, once, when the class
 * is first used. The Draw methods return shapes from back to front, so their order is the order of
 * painting. Moods supply the colours, Distant versions of them serve for what is farther off, and
 * Causeway draws the buildings. MenuRig, MenuButtons and HudRig take the finished pictures.
 */
using static Velmora.Content.Causeway;
using static Velmora.Content.Mood;
using static Velmora.Content.Svg;

namespace Velmora.Content;

/// <summary>The large pictures of the menus: skies, the title's view and the faces of the chapter cards.</summary>
static class Illustrations
{
    /// <summary>
    /// MenuButtons also places a card's icon and text by this height, so a change here moves them
    /// along with the strip.
    /// </summary>
    public const float CaptionHeight = 164;

    public static readonly Vector2 CardSize = new(920, 540);

    /// <summary>
    /// Must be set before the pictures below, as must CardSize, because static fields are filled
    /// from top to bottom.
    /// </summary>
    static readonly Vector2 Page = Canvas.ReferenceSize;

    public static readonly Picture Dawn = new(Page,
    [
        Sky(Hex(0x17173A), Hex(0x2A2C62), Hex(0x5C4486), Hex(0xC4789A), Hex(0xF0A8A0), Hex(0x5A8496), Hex(0x17384E)),

        // Above and below the title; among its letters they would read as punctuation.
        .. Stars(Page with { Y = 220 }, -Page.Y / 2, 50, seed: 3),
        .. Stars(Page with { Y = 380 }, -470, 36, seed: 4),
    ]);

    public static readonly Picture TitleView = new(Page, DrawTitleView());

    /// <summary>The dark at the foot of the title, in which the start button stands.</summary>
    public static readonly Picture Depths = Veil(Hex(0x1B4056), 460, depth => Ease.InOut(depth * 1.2f));

    /// <summary>Darkens the top of the screen, so that white words read on a pale level.</summary>
    public static readonly Picture Dusk = Veil(Inks.Deep, 680, depth => 0.45f * Ease.InOut((1 - depth) * 1.2f));

    public static readonly Picture Night = new(Page,
    [
        Sky(Hex(0x17173A), Hex(0x24255A), Hex(0x3A3470), Hex(0x5C4486)),
        .. Stars(Page, -Page.Y / 2, 160, seed: 5),
    ]);

    /// <summary>
    /// The last mood gets no backdrop, so this array is one shorter than the two sets of cards.
    /// Select also passes the index, which DrawChapter uses to look up the number of levels.
    /// </summary>
    public static readonly Picture[] Chapters = [.. OfChapters.SkipLast(1).Select(DrawChapter)];
    public static readonly Picture[] OpenCards = [.. OfChapters.Select((mood, i) => DrawCard(i, mood, Inks.Paper))];
    /// <summary>
    /// Locked cards share one mood but keep their own index, so the walk and the stars match those
    /// of the open card.
    /// </summary>
    public static readonly Picture[] LockedCards = [.. OfChapters.Select((_, i) => DrawCard(i, Locked, Hex(0x1D1E38)))];

    static IEnumerable<PictureShape> DrawTitleView()
    {
        var mood = OfChapters[0] with { Sky = Hex(0x5C4486), Fog = Hex(0x6F93A4) };
        // With a radius of 300 the disc spans -240 to 360, just the limits of its wash, so it
        // fades away at its lower rim.
        var sun = new Vector2(0, 60);
        // A warmer fog for the towers near the sun; a second call of Distant below takes the same
        // mood further for the smaller pair.
        var far = (mood with { Fog = Hex(0xCE8C9E) }).Distant(0.68f);
        return
        [
            Glow(sun, 540, Inks.Gold.Faded(0.55f)),
            Fill(Circle(300, sun), Downward(-240, 360, Hex(0xFFF0D6), Inks.Gold.Faded(0.6f), Inks.Gold.Faded(0))),
            .. Rings(sun, 336, 392),
            .. Towers(far, 30, new(-440, 130), new(452, 60)),
            .. Towers(far.Distant(0.3f), 20, new(-330, 190), new(356, 210)),
            .. new Causeway(new(-184, 530), 60, mood)
                .Pier().Arch(Right, 2).Pier().Bexil().Arch(Right, 2).Pier().Arch(Right, 2).Pier().Stairs(Left, 2).Pier()
                .Arch(Left, 2).Pier().Arch(Left, 1).Pier().Arch(Right, 2).Tower(2.7f, Right).Shapes,
            .. Towers((mood with { Fog = Hex(0x3E647A) }).Distant(0.6f), 42, new(-440, 760), new(430, 690)),
        ];
    }

    /// <summary>
    /// More than six levels in two columns need a fourth row, and then a lone tower at the right
    /// edge replaces the walk.
    /// </summary>
    static Picture DrawChapter(Mood mood, int index)
    {
        var haze = mood with { Fog = Color.Lerp(mood.Sky, mood.Fog, 0.5f) };

        // Four rows of buttons leave room only for the tower.
        var view = GameConstants.levelsPerChapter[index] > 6
            ? new Causeway(new(462, 610), 40, haze.Distant(0.55f)).Tower(1)
            : new Causeway(new(-40, 830), 42, haze.Distant(0.2f)).Pier().Arch(Right, 3).Pier().Arch(Right, 3).Pier()
                .Bexil().Arch(Right, 3).Pier().Arch(Right, 3).Tower(2.6f, Right);
        // The closing wash turns to plain sky at 775 and covers what lies below, including the
        // walk's first pier at 830.
        return new(Page,
        [
            Sky(Color.Lerp(mood.Sky, Inks.Night, 0.55f), mood.Sky, haze.Fog),
            .. Stars(Page with { Y = 1100 }, -Page.Y / 2, 80, seed: 8),
            .. Towers(haze.Distant(0.8f), 24, new(-470, -330), new(480, -120)),
            .. Towers(haze.Distant(0.55f), 40, [new(-455, 400)]),
            .. view.Shapes,
            Fill(Box(Page), Downward(690, 775, mood.Sky.Faded(0), mood.Sky)),
        ]);
    }

    static Picture DrawCard(int index, Mood mood, Color caption)
    {
        // With a card 540 high, top is -270 and horizon 106; the caption fills the 164 from there
        // down to 270.
        var (top, horizon) = (-CardSize.Y / 2, CardSize.Y / 2 - CaptionHeight);
        var outline = Box(CardSize, 26);
        // The caption is painted after the walk, so it cuts off the shafts of the piers at the
        // horizon. The border is drawn 1 inside the edge, which keeps its full width of 2 on the
        // card.
        return new(CardSize,
        [
            Fill(outline, new Wash(new(-260, top - 60), new(120, horizon + 150), mood.Sky, mood.Fog)),
            .. Stars(CardSize with { Y = 250 }, top, 34, seed: index),
            Glow(new(200, -40), 330, mood.Tower[0].Faded(0.3f)),
            .. Towers(mood.Distant(0.7f), 17, new(400, -70), new(-50, -10)),
            .. Walk(index, mood).Shapes,
            Fill(Box(CardSize with { Y = CaptionHeight }, 0, new(0, horizon + CaptionHeight / 2)), caption),
            Line(Box(CardSize - new Vector2(2), 25), 2, White(0.14f)),
        ]) { Outline = outline };
    }

    /// <summary>
    /// Three layouts repeat over the chapters, so indexes 0 and 3 share a walk and differ only in
    /// colour and stars.
    /// </summary>
    static Causeway Walk(int index, Mood mood) => (index % 3) switch
    {
        0 => new Causeway(new(40, 62), 36, mood)
            .Pier().Arch(Right, 2).Pier().Bexil().Arch(Right, 2).Tower(2.3f, Right),
        1 => new Causeway(new(340, 84), 34, mood)
            .Pier().Arch(Left, 2).Pier().Bexil().Stairs(Left, 1).Pier().Arch(Left, 1).Tower(2.2f, Left),
        _ => new Causeway(new(250, 104), 34, mood)
            .Pier().Arch(Left, 3).Pier().Bexil().Arch(Right, 1).Pier().Arch(Right, 2).Tower(2.2f, Right),
    };

    /// <summary>
    /// Thirteen stops at depths 0, 1/12 and so on to 1 let the wash follow any curve of alpha. The
    /// colour changes only with height, so a width of 16 is enough for a picture that is shown as a
    /// band.
    /// </summary>
    static Picture Veil(Color color, float height, Func<float, float> alphaAtDepth)
    {
        Color[] steps = [.. Enumerable.Range(0, 13).Select(i => color.Faded(alphaAtDepth(i / 12f)))];
        return new(new(16, height), Fill(Box(new(16, height)), Downward(-height / 2, height / 2, steps)));
    }

    static PictureShape Sky(params Color[] colors) => Fill(Box(Page), Downward(-Page.Y / 2, Page.Y / 2, colors));

    /// <summary>
    /// A fresh Causeway for each foot, because one that is reused would carry on from its old
    /// cursor. No way is given, so these towers have no door.
    /// </summary>
    static IEnumerable<PictureShape> Towers(Mood mood, float unit, params Vector2[] feet) =>
        feet.SelectMany(foot => new Causeway(foot, unit, mood).Tower(1).Shapes);

    /// <summary>
    /// The wash ends at the height of the centre, so only the upper half of a ring is seen,
    /// brightest at its top.
    /// </summary>
    static IEnumerable<PictureShape> Rings(Vector2 center, params float[] radii) => radii.Select(radius =>
        Line(Circle(radius, center), 2) with { Wash = Downward(center.Y - radius, center.Y, White(0.5f), White(0)) });

    /// <summary>Scattered over a band that hangs from a height, and fainter towards its foot.</summary>
    static IEnumerable<PictureShape> Stars(Vector2 band, float top, int count, int seed)
    {
        // A fixed seed gives the same sky on every run. The order of the four draws below counts
        // too: swapping them would rearrange the stars.
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
        {
            var depth = dice.Range(0, 1);
            var at = new Vector2(dice.Range(-0.5f, 0.5f) * band.X, top + depth * band.Y);
            // The drawn alpha is kept whole at the top of the band, at 0.6 of its value halfway
            // down and at 0.2 at the foot.
            yield return Fill(Circle(dice.Range(1, 2.6f), at), White(dice.Range(0.25f, 0.8f) * (1 - 0.8f * depth)));
        }
    }
}
