/*
 * Builds three modal panels on one skeleton. AddPanel makes the manager's node with a backdrop, a
 * container and a touch block, and returns the container, which AddSettings, AddMessage or
 * AddReviewSheet then fills. These find the background by the name "ContainerBackground", so that
 * name ties them to AddPanel. The extension methods As and Answering bind a press to a node, and
 * LeadingTo greys a link whose address cannot be used.
 */
using static Velmora.Content.Svg;

namespace Velmora.Content;

/// <summary>Builds the settings panel, the message panel and the sheet of the store's review.</summary>
static class PanelRig
{
    const float SettingsHeight = 1180;

    /// <summary>
    /// Coordinates run from the picture's centre, so its edges are at -100 and 100. The fill begins
    /// at -104, just beyond the upper edge, and its point ends at 96, just inside the lower one.
    /// The gold line keeps 22 above the fill's slanting border.
    /// </summary>
    static readonly Picture Hem = new(
        new(1080, 200),
        Fill("M-540-104H540V-60L0 96-540-60Z", Inks.Panel),
        Line("M-540-82L0 74 540-82", 2, Inks.Gold.Faded(0.7f)));

    const float SheetHeight = 760;

    /// <summary>
    /// Five stars that shrink and sink away from the middle, as i runs from -2 to 2. The middle one
    /// has radii 42 and 18 at (0, 0); for i = 2 they are 28 and 12 at (172, 20), where a positive y
    /// points down.
    /// </summary>
    static readonly Picture Stars = new(new(440, 100), Fill(
        string.Concat(Enumerable.Range(-2, 5).Select(i =>
            Star(5, 42 - 7 * Math.Abs(i), 18 - 3 * Math.Abs(i), new(i * (98 - 6 * Math.Abs(i)), 5 * i * i)))),
        Inks.Gold));

    public static void Add(SceneObject canvas, GameSettings settings)
    {
        AddSettings(AddPanel(canvas, "SettingsMenu", new SettingsMenuManager(), Anchors.Top), settings);
        AddMessage(AddPanel(canvas, "MessageMenu", new MessageMenuManager(), Anchors.Center));
        AddReviewSheet(AddPanel(canvas, "ReviewSheet", new ReviewSheet(), Anchors.Center));
    }

    /// <summary>
    /// The panel node stays active with its manager, while its three parts start inactive. Their
    /// order matters: the backdrop lies behind the container, and the touch block, made last, lies
    /// over it and its buttons.
    /// </summary>
    static SceneObject AddPanel(SceneObject canvas, string name, ModalPanel manager, Vector2 anchor)
    {
        var panel = canvas.Sheet(name).With(manager);
        panel.Sheet("Background").Blocking(Inks.Night.Faded(0)).SetActive(false);
        var container = panel.Rect("Container", Canvas.ReferenceSize, anchor: anchor).SetActive(false);
        container.Sheet("ContainerBackground");
        panel.Sheet("TouchBlock").Blocking().SetActive(false);
        return container;
    }

    static void AddSettings(SceneObject container, GameSettings settings)
    {
        var strips = container.Child("ContainerBackground");
        strips.Rect("MainImageBackground", new(0, SettingsHeight), anchor: Anchors.Top).Blocking(Inks.Panel);
        strips.Rect("Hem", Hem.Size, anchor: Anchors.Top).Showing(Hem);

        var content = container.Rect("ContentContainer", default, anchor: Anchors.Top);
        content.Text("Title", "SETTINGS", Ui.Heading, -120);
        content.Figure("UpperRule", Marks.Rule, new(0, -200));
        var switches = content.Rect("ToggleButtons", default, new(0, -385));
        // The type serves twice, as the argument of SettingsButtonPress and, in capitals, as the
        // visible label, so changing "Sound" changes both.
        AddRound(switches, "SoundSettingsToggleButton", "Sound", new(-200, 0), 210, Icons.SoundOn,
            new() { settingOn = Icons.SoundOn, settingOff = Icons.SoundOff });
        AddRound(switches, "VibrateSettingsToggleButton", "Vibration", new(200, 0), 210, Icons.VibrationOn,
            new() { settingOn = Icons.VibrationOn, settingOff = Icons.VibrationOff });

        content.Figure("LowerRule", Marks.Rule, new(0, -635));
        AddLink("Instagram", -310, Icons.Photos, settings.InstagramPage);
        AddLink("Facebook", 0, Icons.Friends, settings.FacebookPage);
        AddLink("YouTube", 310, Icons.Videos, settings.YouTubeChannel);
        var privacy = content.Rect("Privacy", new(520, 100), new(0, -1010))
            .As("Privacy", new() { address = settings.PrivacyPolicy });
        privacy.Text("Label", "PRIVACY POLICY", Ui.Caption, color: Inks.Gold);
        // Comes after the label is added, because LeadingTo recolours only the graphics that exist
        // when it runs.
        privacy.LeadingTo(settings.PrivacyPolicy);
        content.Rect("Close", new(140), new(0, -1200)).Showing(Icons.Close).As("Close", new());

        void AddLink(string type, float x, Picture icon, string address) =>
            AddRound(content, type, type, new(x, -770), 130, icon, new() { address = address }).LeadingTo(address);
    }

    /// <summary>A link without a usable address is greyed as a locked chapter is, and sinks under no finger.</summary>
    static void LeadingTo(this SceneObject link, string address)
    {
        // A null from WebAddress marks the address as unusable; any other result leaves the link
        // as it was built.
        if (GameSettings.WebAddress(address) is not null) return;
        link.Get<UiButton>().Sinks = false;
        // Images without a picture are passed over, since they are plain areas that a colour would
        // turn into solid grey boxes.
        foreach (var graphic in link.GetAllBelow<UiGraphic>())
            if (graphic is UiLabel or UiImage { Picture: not null }) graphic.Color = Inks.Gray;
    }

    /// <summary>
    /// Icon and label are both in place when this returns, so the result can go straight to
    /// LeadingTo.
    /// </summary>
    static SceneObject AddRound(
        SceneObject parent, string name, string type, Vector2 position, float size, Picture icon, SettingsButton button)
    {
        var round = parent.Rect(name, new(size), position).As(type, button);
        round.Sheet("Icon").Showing(icon);
        // The label's centre lies 42 below the round: at -147 for a size of 210, and at -107 for
        // 130. Being 70 high, its box starts 7 below the rim.
        round.Rect("Label", new(300, 70), new(0, -size / 2 - 42)).Blocking()
            .Text("Text", type.ToUpperInvariant(), Ui.Caption);
        return round;
    }

    static void AddMessage(SceneObject container)
    {
        container.Child("ContainerBackground").Figure("MainImageBackground", Card(1120));
        var content = container.Sheet("ContentContainer");
        content.Figure("Stars", Stars, new(0, 420));
        content.Text("Headline", "COMING SOON", Ui.Heading, 280);
        content.Rect("Body", new(720, 0), anchor: Anchors.Top).Saying("", new(40, 0.02f, 1.5f));

        var rating = content.Sheet("Buttons").Sheet("Rating");
        // RATE is a SettingsButton and CLOSE a MessageButton, so the two presses arrive at
        // different handlers.
        rating.Plaque("Rate", "RATE", -280, Inks.Coral).As("Rate", new());
        rating.Rect("Close", new(400, 110), new(0, -430))
            .Pressing(new MessageButton(), button => button.MessageButtonPress("Close"))
            .Text("Label", "CLOSE", Ui.Caption);
    }

    /// <summary>
    /// Both buttons end in ReviewButtonPress and differ only in the flag, true for the store and
    /// false for "NOT NOW".
    /// </summary>
    static void AddReviewSheet(SceneObject container)
    {
        container.Child("ContainerBackground").Figure("MainImageBackground", Card(SheetHeight));
        var content = container.Sheet("ContentContainer");
        content.Figure("Stars", Stars, new(0, 250));
        content.Text("Headline", "LIGHT THE WAY", Ui.Heading, 140);
        content.Text("Body", "A FEW STARS IN THE STORE<br>HELP OTHERS FIND THE PATH.", new(30, 0.22f, 1.8f), 10);
        content.Plaque("ToStore", "TO THE STORE", -150, Inks.Coral, width: 600).Answering(toStore: true);
        content.Rect("NotNow", new(400, 110), new(0, -280)).Answering(toStore: false)
            .Text("Label", "NOT NOW", Ui.Caption);
    }

    /// <summary>
    /// The gold line is inset by 20 on every side, 860 against 900, and has the smaller corner
    /// radius, 16 against 30, so that it follows the card's edge.
    /// </summary>
    static Picture Card(float height) => new(
        new(900, height),
        Fill(Box(new(900, height), 30), Inks.Panel),
        Line(Box(new(860, height - 40), 16), 2, Inks.Gold.Faded(0.7f)));

    static SceneObject Answering(this SceneObject node, bool toStore) =>
        node.Pressing(new ReviewButton(), button => button.ReviewButtonPress(toStore));

    /// <summary>
    /// The type is passed at the moment of the press and is not stored in the button, unlike in the
    /// main menu.
    /// </summary>
    static SceneObject As(this SceneObject node, string type, SettingsButton button) =>
        node.Pressing(button, pressed => pressed.SettingsButtonPress(type));
}
