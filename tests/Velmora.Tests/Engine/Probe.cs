/*
 * Reports a component's hooks, in the order they are called, to the Note delegate that a test
 * supplies. Contact notes add the other object's name after a space. The remaining fields let a
 * test see what a copied component keeps.
 */
namespace Velmora.Tests;

/// <summary>Writes every hook that it gets into a shared diary.</summary>
sealed class Probe : Component
{
    /// <summary>
    /// Does nothing by default, so a probe without a diary can still run.
    /// </summary>
    [Stored] public Action<string> Note = _ => { };
    [Stored] public SceneObject? Link;
    [Stored] public List<SceneObject> Links = [];
    public int NotStored;

    protected override void OnCreate() => Note("create");
    protected override void OnStart() => Note("start");
    protected override void OnPhysicsStep() => Note("physics");
    protected override void OnContactEnter(SceneObject other) => Note($"enter {other.Name}");
    protected override void OnContactExit(SceneObject other) => Note($"exit {other.Name}");
    protected override void OnFrame() => Note("frame");
    protected override void AfterFrame() => Note("after");
    protected override void OnDisable() => Note("disable");
}
