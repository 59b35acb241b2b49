namespace Velmora.Tests;

/// <summary>What the story's tests look for on the stage.</summary>
static class Audience
{
    /// <summary>The line in the message box; empty while the box is hidden.</summary>
    public static string Line(this Player player) => player.Scene.Single<MessageBox>().Owner is { IsActive: true } box
        && box.Get<UiGroup>().Alpha > 0 ? box.GetBelow<UiLabel>()!.Text : "";

    /// <summary>
    /// A stretch with a scene, and the way through it: the shipped one for the walks, else a rehearsal.
    /// </summary>
    public static (Player Player, string Moves) Attend(string scene, Timing timing)
    {
        if (scene is "2-6-0" or "3-6-10")
        {
            // Without their paths the earlier stretches are skipped, which is quicker than playing them.
            var edition = new Edition().WithPath("3-6-0", "").WithPath("3-6-5", "");
            var row = Stretches.Named(scene);
            return (edition.Arrive(row, timing), Trail.MovesOf(edition.PathOf(row)));
        }

        var rehearsal = scene switch
        {
            "4-1-0" => Rehearsal.FireLesson,
            "4-6-0" => Rehearsal.WitchAtBay,
            "5-8-0" => Rehearsal.WitchOnWater,
            _ => Rehearsal.Finale(Stretches.Named(scene).Chapter),
        };
        return (rehearsal.Arrive(timing), rehearsal.Moves);
    }
}
