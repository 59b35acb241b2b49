/*
 * Holds the life of a creature from its first state to its removal, while subclasses choose the
 * tiles and the Pacer on the same object moves it. Contact colliders report through Touched, which
 * leads to a leap, a kill or the creature's own death. Attack and Explode both require IsAfoot and
 * both end it, so whichever comes first shuts out the other. State drives the animation and,
 * through IsMoving, the Pacer.
 */
namespace Velmora.Game;

/// <summary>What goblins and skeletons share: their look, their contacts, their leap and their death.</summary>
public abstract partial class CreatureController(string kind) : FireballTarget(kind, 1, kind + "TouchCollider"), IPaced
{
    const float RemainsSeconds = 2;
    const float FacingTolerance = 5;
    static readonly string[] Animations = ["Idle", "Moving", "Attack", "Sleeping"];

    /// <summary>
    /// Names a child of Colliders, "GoblinExplode" for a goblin, so the scene object must match the
    /// kind.
    /// </summary>
    readonly string explodeName = kind + "Explode";
    HeightSwitch atmosphere = new(offBelow: -0.5f, onAbove: -0.1f);
    Animator animator = null!;
    Material charMaterial = null!;
    /// <summary>
    /// Stops OnFrame for good, so that a change of height cannot start the atmosphere particles
    /// again before the object is destroyed.
    /// </summary>
    bool leaving;

    public string State { get; private set; } = "Init";
    public bool IsDead { get; private set; }
    public bool IsMoving => State == "Moving";
    public abstract bool IsHeld { get; }
    public abstract Vector3 Target { get; }

    protected abstract string ColorName { get; }
    protected Pacer Pacer { get; private set; } = null!;
    protected SceneObject Colliders { get; private set; } = null!;
    protected Vector3 Facing => Grid.Facing(Owner.Yaw, FacingTolerance);
    protected override IEnumerable<Material> FlashMaterials => [charMaterial];

    /// <summary>Neither dead nor leaping.</summary>
    protected bool IsAfoot => !IsDead && !bexilAttacked;

    public abstract void GoOn();
    public abstract void Halt();

    /// <summary>A contact collider of this kind has been entered.</summary>
    public virtual void Touched(string colliderType)
    {
        if (colliderType == "Attack") Attack();
        else if (colliderType == "Explode") ExplodeBexil();
        else if (colliderType == "Safe") Explode();
    }

    public override void Explode()
    {
        if (!IsAfoot) return;
        IsDead = true;
        // With no names given, every contact collider goes off, and the remains can touch nobody
        // during their two seconds.
        UseColliders();
        Owner.Child("ParticleExplode").Get<ParticleEmitter>().Replay();
        Owner.Child("Char").SetActive(false);
        Owner.Child("SpotShadow").SetActive(false);
        Audio.PlaySkeletonDown();
        DestroyWithDelay(RemainsSeconds);
    }

    protected override void OnCreate()
    {
        Pacer = Owner.Get<Pacer>();
        Colliders = Owner.Child("Colliders");
        animator = Owner.Child("Char").Get<Animator>();
        // The first active child of Char supplies the look; First throws if none is active.
        charMaterial = Owner.Child("Char").Children.First(child => child.ActiveSelf).Get<MeshRenderer>().Material;
    }

    protected override void OnStart()
    {
        base.OnStart();
        charMaterial.SetTones(HelperMethods.GetSentientColorsByString(ColorName));
    }

    protected override void OnFrame()
    {
        if (leaving) return;
        if (atmosphere.Flips(Owner.Height)) TurnOnAtmosphereParticles(atmosphere.IsOn);
        CheckBexilRange();
    }

    /// <summary>A state without an animation of its own keeps the one that is playing.</summary>
    protected void Enter(string state)
    {
        State = state;
        var animation = state switch { "NA" => "Idle", "Init" => "Sleeping", _ => state };
        // "Turning", for example, changes State and so IsMoving, but leaves the idle or moving
        // animation running.
        if (!Animations.Contains(animation)) return;
        foreach (var parameter in Animations) animator.SetBool(parameter, parameter == animation);
    }

    /// <summary>Switches the named contact colliders on and all others off.</summary>
    protected void UseColliders(params ReadOnlySpan<string> names)
    {
        for (var i = 0; i < Colliders.Children.Count; i++)
            Colliders.Children[i].SetActive(names.Contains(Colliders.Children[i].Name));
    }

    protected IEnumerable<Wait> TurnTo(float goal, float degreesPerSecond)
    {
        // The angle is kept in a local and compared by shortest difference, so a goal beyond 360
        // works: from 270 to 450 is a half turn. The last 0.05 degrees are closed by the
        // assignment after the loop.
        for (var yaw = Owner.Yaw; MathF.Abs(Angles.Delta(yaw, goal)) > 0.05f;)
        {
            yield return Wait.Frame;
            Owner.Yaw = yaw = Ease.MoveTowardAngle(yaw, goal, degreesPerSecond * FrameTime);
        }

        Owner.Yaw = goal;
    }

    /// <summary>From now on it gives off nothing, and no fireball can be wasted on it.</summary>
    protected void DestroyWithDelay(float delay)
    {
        leaving = true;
        TurnOnAtmosphereParticles(false);
        FlashMesh(false);
        After(delay, Owner.Destroy);
    }

    void TurnOnAtmosphereParticles(bool on)
    {
        Owner.Child("Dust").Get<ParticleEmitter>().SetPlaying(on);
        Owner.Child("BackgroundParticles").Get<ParticleEmitter>().SetPlaying(on);
    }
}
