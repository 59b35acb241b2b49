namespace Velmora.Content;

/// <summary>
/// Five stretches are one of up to three alternatives in their section, and stay hidden until their chapter's table
/// chooses them. Only the chosen ones are drawn.
/// </summary>
static class Variants
{
    static readonly Dictionary<string, string[]> UpToTheChosen = new()
    {
        ["1-1-0"] = ["0a", "0b"],
        ["1-1-5"] = ["0a", "0b"],
        ["1-3-0"] = ["0a", "0b", "0c"],
        ["2-2-5"] = ["0a", "0b"],
        ["2-3-5"] = ["0a", "0b", "0c"],
    };

    public static void AddStretch(this SceneObject section, CheckpointRow row, SceneObject stretch)
    {
        var holder = section;
        foreach (var name in UpToTheChosen.GetValueOrDefault(row.Name, []))
            holder = section.AddChild(name).SetActive(false);
        holder.AddChild(stretch);

        // The opening's far city is switched on apart from the variants.
        if (row.Name == "1-1-0")
            stretch.Find("Scenery")?.MoveUnder(section.AddChild("Ambience").SetActive(false).AddChild(stretch.Name));
    }
}
