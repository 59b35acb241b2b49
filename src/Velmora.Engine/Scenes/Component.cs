namespace Velmora.Engine;

/// <summary>A behaviour on a scene object. It needs a parameterless constructor, so that it can be copied.</summary>
public abstract class Component
{
    [Stored] bool enabled = true;
    bool created;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no hooks, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null) Sync();
        }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    public Scene Scene => Owner.Scene ?? throw new InvalidOperationException($"{Owner} is not in a scene");

    internal ComponentTraits Traits { get; }
    internal Hooks Listed { get; set; }
    internal bool Started { get; set; }

    protected GameTime Time => Scene.Time;
    protected float FrameTime => Time.FrameTime;
    protected Log Log => Scene.Platform.Log;

    /// <summary>
    /// Starts a routine, whose first step runs inside this call. It ends when this object is deactivated or
    /// destroyed, and does not start on an inactive one.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Scene.Routines.Start(Owner, steps);

    /// <summary>Calls an action once, after a delay.</summary>
    protected Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Calls an action after a first delay and then at an even beat, until the routine is stopped.</summary>
    protected Routine Repeat(float first, float interval, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var due = Time.Now + first; ; due += interval)
            {
                yield return Wait.Seconds((float)(due - Time.Now));
                action();
            }
        }
    }

    /// <summary>Once, when the object first becomes active, even if this component is disabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, at the beginning of the first frame in which the component is live.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnContactEnter(SceneObject other) { }
    protected internal virtual void OnContactStay(SceneObject other) { }
    protected internal virtual void OnContactExit(SceneObject other) { }
    protected internal virtual void OnFrame() { }

    /// <summary>After every frame hook and routine of the frame.</summary>
    protected internal virtual void AfterFrame() { }

    /// <summary>The application has come back to the front.</summary>
    protected internal virtual void OnResume() { }

    protected internal virtual void OnDisable() { }

    internal void Sync()
    {
        if (Owner.IsActive && !created)
        {
            created = true;
            Scene.Call(this, Hooks.Create);
        }

        var live = enabled && Owner.IsActive;
        if (live == IsLive) return;
        IsLive = live;
        Scene.Track(this);
        Scene.Call(this, live ? Hooks.Enable : Hooks.Disable);
    }
}
