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

    protected override void OnEnable() => SwitchBelow(Owner);

    void SwitchBelow(SceneObject holder)
    {
        foreach (var stretch in holder.Children)
        {
            // What is not named after a checkpoint is a variant, with its stretch inside.
            if (!int.TryParse(stretch.Name, out var checkpoint))
            {
                SwitchBelow(stretch);
                continue;
            }

            var current = checkpoint == Game.activeCheckpoint;
            stretch.LocalPosition = current ? Vector3.Zero : OutOfReach;
            stretch.SetActive(current);
        }
    }
}
