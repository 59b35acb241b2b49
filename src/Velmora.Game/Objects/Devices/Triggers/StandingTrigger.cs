namespace Velmora.Game;

/// <summary>A plate that is pressed for as long as the bexil or an ice cube is on it.</summary>
public sealed class StandingTrigger : GameComponent
{
    const float Travel = 0.07f;

    // Counted, so that a cube which leaves as another arrives does not release the plate.
    int weights;
    bool previousSwitchOn;

    public void Activate()
    {
        var on = weights > 0;
        var changed = on != previousSwitchOn;
        previousSwitchOn = on;
        Owner.Child("Meshes").LocalPosition = new(0, on ? -Travel : 0, 0);
        if (Owner.GetBelow<Trigger>() is { IsLive: true } trigger) trigger.Activate(true, on, changed);
    }

    protected override void OnContactEnter(SceneObject other) => Weigh(other, 1);
    protected override void OnContactExit(SceneObject other) => Weigh(other, -1);

    void Weigh(SceneObject other, int change)
    {
        if (IsBexil(other) || other.Name.Contains("IceCube", StringComparison.Ordinal)) weights += change;
        Activate();
    }
}
