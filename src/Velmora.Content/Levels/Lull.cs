namespace Velmora.Content;

/// <summary>
/// Fades a passing remark once it has been read, so that its talk line does not lie across the puzzle.
/// </summary>
sealed class Lull : GameComponent
{
    const float ReadingSeconds = 6;

    List<Trigger> triggers = [];
    UiLabel label = null!;
    SceneObject overlay = null!;
    string? showing;
    Routine? reading;

    protected override void OnStart()
    {
        triggers = Owner.GetAllBelow<Trigger>(includeInactive: true);
        label = Scene.Single<MessageBox>().Owner.GetBelow<UiLabel>()!;
        overlay = Helper.GetCanvasXform().Child("TransitionImage");
    }

    protected override void OnFrame()
    {
        var line = label.IsLive && !overlay.IsActive ? label.Text : null;
        if (line == showing) return;
        showing = line;
        reading?.Stop();
        if (IsRemark(line)) reading = After(ReadingSeconds, () => Hud.FadeOutMessage(false));
    }

    /// <summary>The lines of scenes and lessons come from no trigger, and stay until their script ends them.</summary>
    bool IsRemark(string? line) =>
        line is not null && triggers.Exists(trigger => trigger.displayText.EndsWith(line, StringComparison.Ordinal));
}
