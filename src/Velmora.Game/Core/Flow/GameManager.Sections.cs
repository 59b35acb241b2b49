/*
 * Keeps an inactive copy of the live level beside it, so that play can return to the last
 * checkpoint without loading the asset again. SetupCheckpoint replaces that copy and
 * PromoteSnapshot turns it into the live level. SwitchSections shows the named sections and
 * refills the three tile lists, which are emptied whenever the level is destroyed or its sections
 * change.
 */
namespace Velmora.Game;

// The live level, its snapshot, and the tiles of the sections that are switched on.
public sealed partial class GameManager
{
    const string SnapshotName = "Checkpoint";

    public readonly List<SceneObject> activeFloorTiles = [];
    public readonly List<SceneObject> activeIceTiles = [];
    public readonly List<SceneObject> activePushIceTiles = [];

    /// <summary>Hides the bexil and destroys the live level, whose name it returns; "" when there was none.</summary>
    public string DestroyExistingLevel()
    {
        Bexil.Owner.SetActive(false);
        ClearLevelLists();
        var level = Helper.GetCurrentLvlXform();
        level?.Destroy();
        return level?.Name ?? "";
    }

    void ClearLevelLists()
    {
        activeFloorTiles.Clear();
        activeIceTiles.Clear();
        activePushIceTiles.Clear();
    }

    void SetupCheckpoint(int checkpointNumber)
    {
        Helper.GetLevelXform().Find(SnapshotName)?.Destroy();
        if (Helper.GetCurrentLvlXform() is { } level) KeepSnapshotOf(level);
        if (checkpointNumber == 0) Bexil.ResetPreviousState();
        else Bexil.UpdatePreviousState();
    }

    void KeepSnapshotOf(SceneObject level)
    {
        var snapshot = level.Copy().SetActive(false);
        // GetCurrentLvlXform takes the first child whose name starts with "Level", so the copy
        // needs a name that does not.
        snapshot.Name = SnapshotName;
        Helper.GetLevelXform().AddChild(snapshot);
    }

    IEnumerable<Wait> PromoteSnapshot()
    {
        var name = DestroyExistingLevel();
        if (name == "") yield break;
        yield return Wait.Frame;

        var level = Helper.GetLevelXform().Child(SnapshotName);
        level.Name = name;
        // Copied before the level is switched on, so the new snapshot is as untouched as the old
        // and can serve the next retry.
        KeepSnapshotOf(level);
        level.SetActive(true);
        Bexil.RevertToPreviousState();
    }

    void SwitchSections(IReadOnlyList<string> enabledSections)
    {
        ClearLevelLists();
        // With no sections named, the tile lists stay empty but the sections keep their state.
        if (enabledSections.Count == 0) return;
        foreach (var section in Helper.GetCurrentLvlXform()?.Children ?? [])
        {
            var enabled = enabledSections.Contains(section.Name);
            if (enabled) Register(section);
            section.SetActive(enabled);
        }
    }

    void Register(SceneObject section)
    {
        // The search also finds inactive tiles, so it works before the section is switched on.
        activeFloorTiles.AddRange(section.FindObjectsWithTag("FloorTile"));
        activeIceTiles.AddRange(section.FindObjectsWithTag("IceTile"));
        activePushIceTiles.AddRange(section.FindObjectsWithTag("PushIceTile"));
        Run(ActivateBlades(section.FindObjectsWithTag("RotatingBlade"), section.FindObjectsWithTag("BladeTrack")));
    }

    static IEnumerable<Wait> ActivateBlades(List<SceneObject> bladeObjects, List<SceneObject> bladeTracks)
    {
        // SwitchSections activates the section only after Register has started this routine; the
        // wait puts the blades after that.
        yield return Wait.Frame;
        foreach (var blade in bladeObjects) blade.Get<BladeController>().Activate(bladeTracks);
    }
}
