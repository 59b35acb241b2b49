namespace Velmora.Engine;

/// <summary>One running game: its objects, its clock, and the order of things within a frame.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];
    readonly List<SceneObject> doomed = [];
    readonly Dictionary<Type, Component> singles = [];
    readonly HookLists lists = new();

    public Scene(Platform platform)
    {
        Platform = platform;
        Dice = new(platform.Seed);
        EffectDice = new(~platform.Seed);
        Assets = new(Time);
        Routines = new(Time, platform.Log);
        Physics = new(this);
    }

    public Platform Platform { get; }
    public GameTime Time { get; } = new();
    public TouchScreen Touches { get; } = new();
    public AssetStore Assets { get; }
    public PhysicsWorld Physics { get; }
    public Dice Dice { get; }
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The <see cref="Drawable"/> components that were live at the end of the last frame.</summary>
    public IReadOnlyList<Component> Drawables => lists.Draw;

    /// <summary>The outermost camera; the others of the stack hang below it.</summary>
    public Camera MainCamera => Single<Camera>();

    /// <summary>Particles roll their own dice, so that play is the same whether or not it is drawn.</summary>
    internal Dice EffectDice { get; }

    internal RoutineRunner Routines { get; }

    /// <summary>Adds root objects together, so that their creation hooks can find each other.</summary>
    public void Add(params SceneObject[] added)
    {
        roots.AddRange(added);
        foreach (var root in added) root.Enter(this);
        foreach (var root in added) root.Awaken();
    }

    public SceneObject Root(string name)
    {
        for (var i = roots.Count - 1; i >= 0; i--)
            if (roots[i].Name == name) return roots[i];
        throw new InvalidOperationException($"The scene has no root object {name}");
    }

    /// <summary>The first component of a kind that lives for the whole run. Looked up once.</summary>
    public T Single<T>() where T : Component =>
        (T)(singles.TryGetValue(typeof(T), out var known) ? known : singles[typeof(T)] = Search<T>());

    public void RunFrame(float seconds)
    {
        Time.Advance(seconds);
        Touches.BeginFrame();
        while (lists.TakeStarting() is { } component) Call(component, Hooks.Start);
        while (Time.TakePhysicsStep())
        {
            CallAll(lists.PhysicsStep, Hooks.PhysicsStep);
            Physics.Step();
        }

        CallAll(lists.Frame, Hooks.Frame);
        Routines.Step();
        CallAll(lists.AfterFrame, Hooks.AfterFrame);
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
        lists.Sweep();
    }

    public void Resume() => CallAll(lists.Resume, Hooks.Resume);

    internal void Track(Component component) => lists.Track(component);
    internal void QueueDestruction(SceneObject target) => doomed.Add(target);
    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    /// <summary>Calls one hook. An exception ends that hook only, and play goes on.</summary>
    internal void Call(Component component, Hooks hook, SceneObject? other = null)
    {
        if ((component.Traits.Hooks & hook) == 0) return;
        try
        {
            switch (hook)
            {
                case Hooks.Create: component.OnCreate(); break;
                case Hooks.Enable: component.OnEnable(); break;
                case Hooks.Start: component.OnStart(); break;
                case Hooks.PhysicsStep: component.OnPhysicsStep(); break;
                case Hooks.ContactEnter: component.OnContactEnter(other!); break;
                case Hooks.ContactStay: component.OnContactStay(other!); break;
                case Hooks.ContactExit: component.OnContactExit(other!); break;
                case Hooks.Frame: component.OnFrame(); break;
                case Hooks.AfterFrame: component.AfterFrame(); break;
                case Hooks.Resume: component.OnResume(); break;
                case Hooks.Disable: component.OnDisable(); break;
            }
        }
        catch (Exception error)
        {
            Platform.Log.Error($"{component.GetType().Name} on {component.Owner} failed in {hook}: {error}");
        }
    }

    void CallAll(List<Component> components, Hooks hook)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsLive) Call(components[i], hook);
    }

    T Search<T>() where T : Component =>
        roots.Select(root => root.GetBelow<T>(includeInactive: true)).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");
}
