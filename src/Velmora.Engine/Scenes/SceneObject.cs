namespace Velmora.Engine;

/// <summary>
/// A named node of the scene graph. Outside a scene it is inert, which is all that a template is.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Layer Layer { get; set; } = Layer.Default;
    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on together with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Routines remember this count, and end when it changes.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Owner = this;
        component.Sync();
        return component;
    }

    /// <summary>Attaches components and returns this object, for chaining.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Adopts an object with its local pose as it is, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        child.MarkMoved();
        child.Enter(Scene);
        child.Awaken();
        return child;
    }

    /// <summary>Changes parent without moving in the world.</summary>
    public void MoveUnder(SceneObject parent)
    {
        var (position, rotation) = (Position, Rotation);
        parent.AddChild(this);
        (Position, Rotation) = (position, rotation);
    }

    public SceneObject SetActive(bool active)
    {
        if (ActiveSelf == active) return this;
        ActiveSelf = active;
        Awaken();
        return this;
    }

    /// <summary>Removes the object and all below it at the end of the frame.</summary>
    public void Destroy() => Scene?.QueueDestruction(this);

    /// <summary>A deep copy outside any scene, carrying the components' stored fields only.</summary>
    public SceneObject Copy() => new TreeCopier().Copy(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        Detach();
        MarkDestroyed();
    }

    internal void Enter(Scene? scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        foreach (var child in children) child.Enter(scene);
    }

    // Two passes, so that every hook already sees the whole tree in its new state.
    internal void Awaken()
    {
        if (SpreadActivity()) SyncComponents();
    }

    bool SpreadActivity()
    {
        var active = ActiveSelf && (Parent?.IsActive ?? Scene is not null);
        if (active == IsActive) return false;
        IsActive = active;
        if (!active) Deactivations++;
        foreach (var child in children) child.SpreadActivity();
        return true;
    }

    void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Sync();
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) children[i].SyncComponents();
    }

    void Detach()
    {
        if (Parent is null) Scene?.RemoveRoot(this);
        else Parent.children.Remove(this);
        Parent = null;
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }
}
