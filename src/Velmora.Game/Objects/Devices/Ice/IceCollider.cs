namespace Velmora.Game;

/// <summary>A volume that reaches from a water tile over its shores.</summary>
public sealed class IceCollider : GameComponent
{
    IceController iceController = null!;

    protected override void OnCreate() => iceController = Owner.Above(2).Get<IceController>();

    protected override void OnContactEnter(SceneObject other) => OnContactStay(other);

    // A bexil may find snow on the shore, or turn to the water only after it has arrived there.
    protected override void OnContactStay(SceneObject other)
    {
        if (IsBexil(other)) iceController.BexilWaterTouch();
    }
}
