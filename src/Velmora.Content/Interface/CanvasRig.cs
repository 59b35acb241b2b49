namespace Velmora.Content;

/// <summary>Builds the root object "Canvas": in-game interface, menus, panels and overlay, back to front.</summary>
public static class CanvasRig
{
    const string AfterTheWizard = "SOME LIGHTS GO OUT.<br>SOME ARE <i>CARRIED ON</i>.";

    public static SceneObject Build(GameSettings settings, IConnectivityProbe probe)
    {
        var canvas = new SceneObject("Canvas")
            .With(new Canvas(), new MenuManager(), new MenuButtonManager(), new InGameMenuManager());
        HudRig.Add(canvas, probe);
        MenuRig.Add(canvas);
        PanelRig.Add(canvas, settings);
        AddOverlay(canvas);
        return canvas;
    }

    /// <summary>The template of the title that is shown, magnified, on white at the end of the first chapter.</summary>
    public static SceneObject LogoText()
    {
        var card = new SceneObject("LogoText").With(new UiRect(), new UiGroup());
        MenuRig.AddName(card, Inks.Panel).LocalScale = new(0.56f);
        card.Rect("Rule", Marks.Rule.Size * 0.6f, new(0, -76)).Showing(Marks.Rule, Inks.Panel);
        card.Text("Line", "THE JOURNEY BEGINS", new(20, 0.45f), -122, Inks.Panel);
        return card;
    }

    static void AddOverlay(SceneObject canvas)
    {
        var overlay = canvas.Sheet("TransitionImage").Blocking(MenuManager.initialScreenColor)
            .With(new TransitionOverlay(), new TitleCard());
        overlay.Text("TransitionText", AfterTheWizard, new(46, 0.2f, 2), 120, Inks.Panel)
            .With(new UiGroup()).SetActive(false);

        // The overlay may be white or nearly black, and this grey reads on both.
        var indicator = overlay.Sheet("LoadingContainer").With(new UiGroup { Alpha = 0 });
        var spinner = indicator.Rect("Spinner", default).With(new LoadingAnimation { Enabled = false });
        spinner.Rect("Bexil", new(110)).Showing(Marks.Ball);
        spinner.Rect("InnerRing", new(240)).Showing(Marks.InnerRing, Inks.Gray);
        spinner.Rect("OuterRing", new(300)).Showing(Marks.InnerRing, Inks.Gray);
        indicator.Text("SavingText", "SAVING", Ui.Caption, -200, Inks.Gray);
    }
}
