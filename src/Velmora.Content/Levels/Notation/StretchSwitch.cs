namespace Velmora.Content;

/// <summary>
/// Where two stretches share a section, lets only the current one stand, so that each has the screen to itself.
/// </summary>
sealed class StretchSwitch : GameComponent
{
    /// <summary>
    /// The tile registries keep hidden tiles too, so a hidden stretch waits where nothing can mistake them.
    /// </summary>
    static readonly Vector3 OutOfReach = new(1000, 0, 1000);

    protected override void OnEnable()
    {
        foreach (var stretch in Owner.Children)
        {
            if (!int.TryParse(stretch.Name, out var checkpoint)) continue;
            var current = checkpoint == Game.activeCheckpoint;
            stretch.LocalPosition = current ? Vector3.Zero : OutOfReach;
            stretch.SetActive(current);
        }
    }
}
