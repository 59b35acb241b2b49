namespace Velmora.Game;

/// <summary>A button that sets its trigger off each time the bexil rolls onto it.</summary>
public sealed class RollTrigger : GameComponent
{
    /// <summary>After a long throw the bexil bounces clear of the button, which is no second press.</summary>
    bool landedOn;

    public void Activate()
    {
        if (Owner.GetBelow<Trigger>() is { IsLive: true } trigger)
            trigger.Activate(standingTrigger: false, standingTriggerOn: false, stateChanged: true);
    }

    protected override void OnStart()
    {
        if (Owner.Find("Button")?.Get<MeshRenderer>() is not { } button) return;
        // The digit in the name of the material that it was built with says which colour it is.
        var number = Enumerable.Range(1, 3).FirstOrDefault(n => button.Material.Name.Contains($"{n}"));
        button.Material = Display.Interactive(number);
    }

    protected override void OnFrame() => landedOn = landedOn && Bexil.automaticMove;

    protected override void OnContactEnter(SceneObject other)
    {
        if (!IsBexil(other) || landedOn) return;
        landedOn = Bexil.automaticMove;
        Activate();
    }
}
