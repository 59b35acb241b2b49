/*
 * Dresses a chapter's card as open or locked and passes its presses, with the chapter number, to
 * the MenuButtonManager.
 */
namespace Velmora.Game;

/// <summary>A chapter's card: grey and padlocked, until it opens with its colours, emblem and name.</summary>
[Stored]
public sealed class ChapterSelectButton : Component
{
    const float OpenDescriptionY = -26;
    const float LockedDescriptionY = -60;

    static readonly Color32 OpenText = new(20, 24, 27);
    static readonly Color32 LockedGray = new(139, 155, 180);

    public Picture chapterIcon = null!;
    public Picture notAvailableIcon = null!;
    public Picture openFace = null!;
    public Picture lockedFace = null!;

    /// <summary>
    /// Set by UpdateButtonUI, which must run before a press can name the right chapter.
    /// </summary>
    int chapterNumber;

    /// <summary>
    /// Each part is set for both states, so a card can be updated again in either direction.
    /// </summary>
    public void UpdateButtonUI(bool enabled, int chapterNum)
    {
        chapterNumber = chapterNum;
        Owner.Get<UiButton>().Interactable = enabled;
        Owner.Get<UiImage>().Picture = enabled ? openFace : lockedFace;
        Owner.Child("Icon/Lock").SetActive(!enabled);
        var icon = Owner.Child("Icon/IconImage").Get<UiImage>();
        (icon.Picture, icon.Color) = enabled ? (chapterIcon, Color32.White) : (notAvailableIcon, LockedGray);

        var description = Owner.Child("Description");
        description.Get<UiRect>().Position = new(0, enabled ? OpenDescriptionY : LockedDescriptionY);
        // The second child shows only on an open card; without it, the locked description sits
        // lower, at -60 instead of -26.
        description.Children[1].SetActive(enabled);
        foreach (var label in description.GetAllBelow<UiLabel>()) label.Color = enabled ? OpenText : LockedGray;
    }

    public void AnimateButton(bool animate) => Owner.Get<Animator>().SetBool("Animate", animate);
    public void ChapterButtonPress() => Scene.Single<MenuButtonManager>().ChapterButtonPress(chapterNumber);
}
