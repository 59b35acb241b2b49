/*
 * Step advances the world in a fixed order: departed entries are swept out, bodies fly and are
 * pushed out of boxes, old contacts are reviewed, moved colliders are tested for new ones, and
 * last the hooks are called. Add, NoteMove and NoteDeparture only record work for it. The contacts
 * list and the touching set hold the same pairs and must change together.
 */
namespace Velmora.Engine;

/// <summary>Bodies, contacts and ray casts. Only colliders that have moved are tested for new contacts.</summary>
public sealed class PhysicsWorld
{
    /// <summary>What a ray stops at unless it is told otherwise.</summary>
    public const Layer Obstacles = ~(Layer.IgnoreRaycast | Layer.ObjectTouch);

    readonly Scene scene;
    readonly List<Collider> colliders = [];
    readonly List<Collider> moved = [];
    readonly List<RigidBody> bodies = [];
    readonly List<(Collider A, Collider B)> contacts = [];

    /// <summary>The contacts again, to look one up by: a lake alone makes hundreds.</summary>
    readonly HashSet<(Collider A, Collider B)> touching = [];

    readonly List<(Collider A, Collider B, Hooks Hook)> reports = [];
    bool untidy;

    internal PhysicsWorld(Scene scene) => this.scene = scene;

    /// <summary>The nearest collider along a ray, triggers included, other than those that the ray starts in.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float range, out RayHit hit, Layer mask = Obstacles)
    {
        hit = default;
        // A zero direction stays zero and hits nothing.
        direction = direction.Unit();
        foreach (var collider in colliders)
        {
            if (!collider.IsLive || (collider.Owner.Layer & mask) == 0) continue;
            if (!collider.Volume.Cast(origin, direction, out var distance, out var normal) || distance > range)
                continue;
            // Each hit shortens the range, so the last one kept is the nearest; of two equal hits
            // the later wins.
            range = distance;
            hit = new(collider.Owner, origin + direction * distance, normal, distance);
        }

        return hit.Object is not null;
    }

    internal void Add(Collider collider)
    {
        // A collider switched off and on again before the sweep is still listed, and the flag
        // keeps it from entering twice.
        if (!collider.InWorld) colliders.Add(collider);
        collider.InWorld = true;
    }

    internal void Add(RigidBody body)
    {
        if (!bodies.Contains(body)) bodies.Add(body);
    }

    /// <summary>
    /// The lists keep departed entries until the next step, so Raycast must test IsLive for itself.
    /// </summary>
    internal void NoteDeparture() => untidy = true;

    internal void NoteMove(Collider collider)
    {
        if (!collider.AwaitsTest) moved.Add(collider);
        collider.AwaitsTest = true;
    }

    internal void Step()
    {
        if (untidy) Sweep();
        foreach (var body in bodies) Move(body);
        ReviewContacts();
        FindNewContacts();

        // Hooks move and switch colliders, so they run only once the step's contacts are settled.
        foreach (var (a, b, hook) in reports)
        {
            Report(a, b, hook);
            Report(b, a, hook);
        }

        reports.Clear();
    }

    static bool Touch(Collider a, Collider b) => a.Volume.Overlaps(b.Volume) && MayMeet(a.Owner.Layer | b.Owner.Layer);

    /// <summary>
    /// Takes the union of both layers, so one test covers the pair in either order.
    /// </summary>
    static bool MayMeet(Layer both) =>
        both != (Layer.Player | Layer.PhysicsIgnoreBexil) && (both & Layer.ObjectTouch) == 0;

    void Sweep()
    {
        untidy = false;
        // Clearing the flag of a departed collider lets Add list it again when it returns.
        foreach (var collider in colliders) collider.InWorld = collider.IsLive;
        colliders.RemoveAll(static collider => !collider.InWorld);
        bodies.RemoveAll(static body => !body.IsLive);
    }

    void Move(RigidBody body)
    {
        body.Fly();
        if (body.Owner.Collider is not SphereCollider { IsTrigger: false, IsLive: true } ball) return;
        foreach (var obstacle in colliders)
            if (obstacle is BoxCollider { IsTrigger: false } && Touch(ball, obstacle))
                body.PushOut(ball.Volume, obstacle.Volume);
    }

    /// <summary>
    /// Runs before the search for new contacts, so a pair gets only its enter in the first step and
    /// a stay from the next.
    /// </summary>
    void ReviewContacts()
    {
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var (a, b) = contacts[i];
            // A collider that has been switched off ends its contacts here, with an exit.
            var lasts = a.IsLive && b.IsLive && Touch(a, b);
            reports.Add((a, b, lasts ? Hooks.ContactStay : Hooks.ContactExit));
            if (lasts) contacts[kept++] = (a, b);
            else touching.Remove((a, b));
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    void FindNewContacts()
    {
        foreach (var mover in moved)
        {
            mover.AwaitsTest = false;
            if (!mover.IsLive) continue;
            _ = mover.Volume; // Measuring is what makes the object report its next move.
            foreach (var other in colliders)
            {
                // A pair needs a side that listens and a side that is a trigger; two solids make
                // no contact.
                if (!(mover.Listens || other.Listens) || !(mover.IsTrigger || other.IsTrigger)) continue;
                if (other == mover || !Touch(mover, other)) continue;
                // When both have moved, the pair comes up once from each side. It is stored in the
                // order found first, so the reverse must be looked up too.
                if (touching.Contains((other, mover)) || !touching.Add((mover, other))) continue;
                contacts.Add((mover, other));
                reports.Add((mover, other, Hooks.ContactEnter));
            }
        }

        moved.Clear();
    }

    void Report(Collider listener, Collider other, Hooks hook)
    {
        if (!listener.Listens) return;
        var components = listener.Owner.Components;
        // The count and live states are read again for each component, since the hook before may
        // have changed them. An exit is reported even when a collider is no longer live.
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsLive && (hook == Hooks.ContactExit || (listener.IsLive && other.IsLive)))
                scene.Call(components[i], hook, other.Owner);
    }
}
