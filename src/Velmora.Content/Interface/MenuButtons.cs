/*
 * Makes the two kinds of button that fill the menu's lists. AddChapter builds a finished card
 * directly in the container, with the pictures for its open and locked states stored in the button
 * component. Level returns a detached node, which MenuRig hands to MenuPages as a template.
 */
namespace Velmora.Content;

/// <summary>Builds a chapter's card, and the template of a level's button.</summary>
static class MenuButtons
{
    static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI"];

    /// <summary>
    /// The icon swells between 0.985 and 1.055 about every 2.8 seconds, while the halo needs some
    /// 26 seconds for a full turn.
    /// </summary>
    static readonly AnimationState Beckoning = new("Animate", static (pose, time) =>
        pose.Scale("Icon", 1.02f + 0.035f * Angles.Sin(time * 130)).Turn("Halo", 0, 0, -14 * time));

    /// <summary>
    /// Hides the halo by scaling it to nothing, so the node itself can stay active.
    /// </summary>
    static readonly AnimationState Still = new("Still", static (pose, _) => pose.Scale("Halo", 0));

    /// <summary>
    /// The index must lie within the emblems, both sets of cards and Numerals; a seventh chapter
    /// would need a seventh numeral.
    /// </summary>
    public static void AddChapter(SceneObject container, int index)
    {
        var button = new ChapterSelectButton
        {
            chapterIcon = Emblems.OfChapters[index],
            notAvailableIcon = Emblems.NotAvailable,
            openFace = Illustrations.OpenCards[index],
            lockedFace = Illustrations.LockedCards[index],
        };
        var card = container.Figure($"Chapter{index + 1}", button.lockedFace)
            .Pressing(button, pressed => pressed.ChapterButtonPress());

        // Raised by half the caption's height, 82, to the middle of the picture above the strip.
        var icon = card.Rect("Icon", new(260), new(-256, Illustrations.CaptionHeight / 2));
        icon.Sheet("IconImage").Showing(button.notAvailableIcon);
        icon.Rect("Lock", new(190)).Showing(Icons.Padlock, Inks.Gray);
        card.With(new Animator([icon, icon.Rect("Halo", new(292)).Showing(Emblems.Halo)], Beckoning, Still));

        // The description hangs from the upper edge of the card's caption strip.
        var description = card.Rect("Description", default).Get<UiRect>();
        // 164 / 540 puts the anchor about 0.30 of the way up the card.
        description.Anchor = new(0.5f, Illustrations.CaptionHeight / Illustrations.CardSize.Y);
        description.Owner.Text("Number", $"CHAPTER {Numerals[index]}", new(28, 0.42f) { Bold = true }, -20);
        description.Owner.Text("Name", MenuPages.ChapterNames.ElementAtOrDefault(index) ?? "BEYOND", Ui.Heading, -78);
    }

    public static SceneObject Level()
    {
        var button = new SceneObject("LevelButton").With(new UiRect { Size = new(300, 330) })
            .Pressing(new LevelSelectButton(), pressed => pressed.LevelSelectionPress());
        var center = new Vector2(0, 30);
        button.Figure("OuterIcon", Marks.OuterRing, center);
        button.Figure("InnerIcon", Marks.InnerRing, center);
        button.Rect("BexilLogo", new(260), center).Showing(Marks.Streaks).With(new BexilLogoSpin())
            .Sheet("Bexil").Showing(Marks.Ball);
        button.Rect("LockIcon", new(150), center).Showing(Icons.Padlock, Svg.White(0.55f));
        button.Text("Number", "", new(84), center.Y);
        button.Text("Play", "PLAY", Ui.Caption, -130);
        return button;
    }
}
