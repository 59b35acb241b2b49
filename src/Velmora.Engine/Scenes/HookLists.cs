/*
 * Keeps one list of components for each recurring hook, and a queue of those still waiting for
 * their start hook. Track files a component when its live state changes, TakeStarting moves it
 * from the queue into the lists, and Sweep later removes those no longer live. The Listed flags on
 * each component record which lists hold it, so they must change together with the lists.
 */
namespace Velmora.Engine;

/// <summary>Who wants which recurring hook. Components leave the lists only at the end of a frame.</summary>
sealed class HookLists
{
    readonly Queue<Component> starting = [];
    bool untidy;

    public List<Component> PhysicsStep { get; } = [];
    public List<Component> Frame { get; } = [];
    public List<Component> AfterFrame { get; } = [];
    public List<Component> Resume { get; } = [];
    public List<Component> Draw { get; } = [];

    public void Track(Component component)
    {
        if (!component.IsLive)
        {
            untidy = true;
            return;
        }

        Enlist(component, Draw, Hooks.Draw);
        if (component.Started) EnlistStarted(component);
        else starting.Enqueue(component);
    }

    /// <summary>The next component due for its start hook, from now on enlisted for the others.</summary>
    public Component? TakeStarting()
    {
        while (starting.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice; the second entry
            // is skipped here. One that is not live is dropped, and Track queues it again when it
            // comes back.
            if (component.Started || !component.IsLive) continue;
            component.Started = true;
            EnlistStarted(component);
            return component;
        }

        return null;
    }

    public void Sweep()
    {
        if (!untidy) return;
        untidy = false;
        foreach (var list in (ReadOnlySpan<List<Component>>)[PhysicsStep, Frame, AfterFrame, Resume, Draw])
            list.RemoveAll(Dismiss);
    }

    void EnlistStarted(Component component)
    {
        Enlist(component, PhysicsStep, Hooks.PhysicsStep);
        Enlist(component, Frame, Hooks.Frame);
        Enlist(component, AfterFrame, Hooks.AfterFrame);
        Enlist(component, Resume, Hooks.Resume);
    }

    static void Enlist(Component component, List<Component> list, Hooks hook)
    {
        // Passes only for a hook that the class has and that is not yet listed. With traits Frame
        // and Draw and Draw already listed, Frame is added and Draw is not. This also stops a
        // second entry when a component comes back before the sweep.
        if ((component.Traits.Hooks & ~component.Listed & hook) == 0) return;
        component.Listed |= hook;
        list.Add(component);
    }

    static bool Dismiss(Component component)
    {
        // Clearing all flags at the first list is right only because Sweep runs this over every
        // list, and IsLive stays false for the rest.
        if (!component.IsLive) component.Listed = 0;
        return !component.IsLive;
    }
}
