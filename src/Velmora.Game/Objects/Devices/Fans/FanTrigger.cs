namespace Velmora.Game;

/// <summary>A contact volume of a fan: the one named "Suction" is the mouth, any other switches the fan off.</summary>
public sealed class FanTrigger : GameComponent
{
    protected override void OnContactEnter(SceneObject other)
    {
        if (!IsBexil(other)) return;
        var fan = Owner.Above(3).Get<FanController>();
        if (Owner.Name == "Suction") fan.SuctionOn(other);
        else fan.TurnOff();
    }
}
