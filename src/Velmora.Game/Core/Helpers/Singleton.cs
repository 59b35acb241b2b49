namespace Velmora.Game;

/// <summary>
/// A component of which a run has one. Its <see cref="instance"/> is kept per thread, so that the playtests can run
/// many games side by side; work on another thread must be handed the component itself.
/// </summary>
public abstract class Singleton<T> : GameComponent where T : Singleton<T>
{
    [ThreadStatic] public static T? instance;

    protected override void OnCreate()
    {
        if (instance?.Owner.Scene == Scene) Owner.Destroy();
        else instance = (T)this;
    }
}
