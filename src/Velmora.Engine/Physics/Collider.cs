namespace Velmora.Engine;

/// <summary>A volume, at most one to an object. Triggers report contacts; solids carry rigid bodies.</summary>
public abstract class Collider : Component
{
    [Stored] public Vector3 Center;
    [Stored] public bool IsTrigger = true;

    Volume volume;
    bool stale = true;

    /// <summary>Something on the object has a contact hook; between two deaf colliders nothing is reported.</summary>
    internal bool Listens { get; private set; }

    internal bool AwaitsTest { get; set; }
    internal bool InWorld { get; set; }

    internal ref readonly Volume Volume
    {
        get
        {
            if (stale) volume = Measure();
            stale = false;
            return ref volume;
        }
    }

    protected internal override void OnEnable()
    {
        Owner.Collider = this;
        Listens = Owner.Components.Any(static component => (component.Traits.Hooks & Hooks.AnyContact) != 0);
        Scene.Physics.Add(this);
        MarkMoved();
    }

    protected internal override void OnDisable() => Scene.Physics.NoteDeparture();

    internal void MarkMoved()
    {
        stale = true;
        if (IsLive) Scene.Physics.NoteMove(this);
    }

    private protected Vector3 WorldScale()
    {
        ref readonly var m = ref Owner.World;
        return new(m.X.Length(), m.Y.Length(), m.Z.Length());
    }

    private protected abstract Volume Measure();
}
