/*
 * Puts a creature to sleep or wakes it, turns it towards a tile, and picks the colliders that suit
 * its state. Become enters a state and then calls SetupColliders, which reads the state,
 * idleSkeleton and heading; RotateSkeleton calls it again at both ends of a turn. A touch on
 * "Awake" leads through WakeUp to "Idle", and a tile that gives way takes the creature with it
 * through SkeletonFall.
 */
namespace Velmora.Game;

/// <summary>Sleeps until something crosses its gaze, then follows the very tiles that the bexil rolls over.</summary>
public sealed partial class SkeletonController() : CreatureController("Skeleton")
{
    const float TurnSpeed = 360;
    const float FallSeconds = 4;
    static readonly Vector3 SafeAtRest = new(0, 1, 0);
    static readonly Vector3 SafeAwake = new(0, 1.85f, 0.5f);

    [Stored] public string sentientColor = "Blue";
    [Stored] public bool idleSkeleton;

    SceneObject gaze = null!;
    Routine? turn;

    // Its gaze swings at once, however long the body takes to follow.
    Vector3 heading;

    public bool IsAsleep => State is "Init" or "Sleeping";

    protected override string ColorName => sentientColor;

    public void ExplodeSkeleton() => Explode();

    public void WakeUp()
    {
        // With idleSkeleton set, the start state is "NA", which does not count as asleep, so a
        // touch in that state wakes nothing.
        if (!IsAsleep || !IsAfoot) return;
        Become("Idle");
        InitSkeleton();
    }

    /// <summary>Goes down with a tile that has given way.</summary>
    public void SkeletonFall(SceneObject fallTarget)
    {
        DestroyWithDelay(FallSeconds);
        Colliders.SetActive(false);
        noNewTargetsAllowed = true;
        // Earlier targets are dropped, which leaves the falling tile as the sole entry.
        tileList.Clear();
        tileList.Add(fallTarget);
    }

    public override void Touched(string colliderType)
    {
        if (colliderType == "Awake") WakeUp();
        else base.Touched(colliderType);
    }

    protected override void OnStart()
    {
        base.OnStart();
        gaze = Colliders.Child("Awake");
        // Gaze and heading must both be set before Become, because its call to SetupColliders
        // turns the one to the other.
        heading = Facing;
        Become(idleSkeleton ? "NA" : "Init");
        Run(FindHomeTile());
    }

    void Become(string state)
    {
        Enter(state);
        Owner.Child("Char/Snore").SetActive(IsAsleep);
        SetupColliders(turning: turn is { IsRunning: true });
    }

    void SetupColliders(bool turning)
    {
        if (!IsAfoot) return;

        // Awake, its weak spot is out in front, where only a cube can get at it.
        var safe = Colliders.Child("Safe");
        safe.LocalPosition = IsAsleep ? SafeAtRest : SafeAwake;
        safe.Layer = IsAsleep ? Layer.IgnoreRaycast : Layer.PhysicsIgnoreBexil;

        gaze.Yaw = Grid.YawOf(heading);
        if (idleSkeleton) UseColliders();
        else if (IsAsleep) UseColliders("Safe", "Awake");
        else if (turning) UseColliders("AttackShort", "SkeletonExplode");
        else UseColliders("Attack", "SkeletonExplode", "Safe");
    }

    void Face(SceneObject tile)
    {
        var way = (tile.Position - Owner.Position).Flat().Unit();
        if (way == Vector3.Zero) return;
        // The first match wins: an even diagonal (0.71, 0, 0.71) counts as north, while (0.92, 0,
        // 0.4) falls through to east.
        var wanted = way switch
        {
            { Z: > 0.5f } => Compass.North,
            { X: > 0.5f } => Compass.East,
            { Z: < -0.5f } => Compass.South,
            _ => Compass.West,
        };
        if (wanted == heading) return;
        heading = wanted;
        // Left running, the older turn would end with SetupColliders(turning: false) and bring
        // back the standing colliders in the middle of the new turn.
        turn?.Stop();
        turn = Run(RotateSkeleton(Grid.YawOf(heading)));
    }

    IEnumerable<Wait> RotateSkeleton(float yaw)
    {
        SetupColliders(turning: true);
        yield return Wait.For(TurnTo(yaw, TurnSpeed));
        SetupColliders(turning: false);
    }
}
