namespace Velmora.Game;

/// <summary>The player's ball. This file says who has control of it, and how it is placed and pushed.</summary>
public sealed partial class BexilController : GameComponent
{
    const float DeadlyDepth = -4;
    const float Mass = 0.05f;
    const float AngularDrag = 0.05f;

    /// <summary>Someone else moves the bexil: physics, a flipper, an attack, a scene or a respawn.</summary>
    public bool automaticMove;

    public bool preventPlayerTouch;

    /// <summary>Moves since the last checkpoint. Creatures and blades pace themselves by it.</summary>
    public int bexilMoveNum;

    readonly List<SkeletonController> skeletonControllers = [];
    RigidBody rb = null!;
    Routine? hold;

    public void RequestedTouchDirection(Vector3 direction)
    {
        if (preventPlayerTouch) return;
        requestedPlayerDirection = direction;
        if (direction == Vector3.Zero) currentTravelDirection = Vector3.Zero;
    }

    /// <summary>A bexil that is rolling rolls on to the end of its line.</summary>
    public void PreventPlayerMove(bool enablePhysics)
    {
        preventPlayerTouch = true;
        requestedPlayerDirection = Vector3.Zero;
        EnablePhysics(enablePhysics);
    }

    public void AllowPlayerMove()
    {
        preventPlayerTouch = false;
        requestedPlayerDirection = Vector3.Zero;
    }

    public void ResetBexil(Vector3 desiredPosition, bool moveBexil, bool manualMove, bool endMove)
    {
        decelerating = false;
        currentSpeed = maxMoveSpeed / 2;
        bexilSlow = false;
        (rb.Velocity, rb.Spin) = (Vector3.Zero, Vector3.Zero);
        Owner.Rotation = Quaternion.Identity;
        Owner.LocalScale = Vector3.One;
        Revive();
        if (moveBexil) Owner.Position = desiredPosition;
        if (manualMove) AutomaticMove(false);
        UpdateCurrentFloorTile();
        UpdateTravelDirection(Vector3.Zero, incrementMoveCount: false);
        preventPlayerTouch = false;
        if (endMove) Scene.Single<TouchHandler>().EndPress();
    }

    /// <summary>One counted move of exactly one tile.</summary>
    public void SetBexilImpulse(Vector3 direction)
    {
        UpdateTravelDirection(direction, incrementMoveCount: true);
        After(0, () => currentTravelDirection = Vector3.Zero);
    }

    /// <summary>Carries the bexil and its move to other tiles, without a break in its rolling.</summary>
    public void Shift(Vector3 offset)
    {
        var heading = (targetFloorTile - Owner.Position).Unit().Rounded();
        Owner.Position += offset;
        prevPos += offset;
        targetFloorTile += offset;
        if (requestedPlayerDirection == heading)
        {
            currentTravelDirection = heading;
            decelerating = false;
        }

        UpdateCurrentFloorTile();
        UpdateValidMoves(targetFloorTile);
    }

    /// <summary>Keeps the bexil still for a moment.</summary>
    public void ArmTimeTrigger(float seconds)
    {
        automaticMove = true;
        hold = After(seconds, () => automaticMove = false);
    }

    /// <summary>Keeps the bexil still until it is placed again.</summary>
    public void HoldForRespawn()
    {
        hold?.Stop();
        automaticMove = true;
    }

    public void WallGoBack()
    {
        currentTravelDirection = Vector3.Zero;
        targetFloorTile = currentFloorTile;
        currentSpeed = maxMoveSpeed / 3;

        // The ways that were open from the wall's tile could lead off the floor from this one.
        UpdateValidMoves(targetFloorTile);
    }

    public void FallWithCrack()
    {
        AutomaticMove(true);
        rb.Velocity = moveDir * currentSpeed;
    }

    public void AddSkeleton(SkeletonController skeleton)
    {
        if (!skeletonControllers.Contains(skeleton)) skeletonControllers.Add(skeleton);
    }

    public void StopBexilFollowers()
    {
        foreach (var follower in Followers()) follower.PutSkeletonToSleepAtNextTarget();
    }

    protected override void OnCreate()
    {
        rb = Owner.Get<RigidBody>();
        mesh = Owner.Get<MeshRenderer>();
        particleContinuousPS = Owner.Child("ParticleContinuous").Get<ParticleEmitter>();
        particleContinuousPS.Emitting = false;
    }

    protected override void OnStart() => Owner.SetActive(false);

    protected override void OnFrame()
    {
        MoveBexil();
        particleContinuousPS.Emitting = particleCooldown > 0;
        particleCooldown -= FrameTime;
        laserMixCooldown -= FrameTime;
        checkForTileMoveIntoRangeTimer -= FrameTime;
        distanceToNextTarget = Vector3.Distance(Owner.Position, targetFloorTile);
        if (Owner.Height < DeadlyDepth) BexilDead(explode: false, RespawnSeconds);
        HandleLasers();
    }

    List<SkeletonController> Followers()
    {
        skeletonControllers.RemoveAll(static follower => !follower.Owner.IsActive);
        return skeletonControllers;
    }

    void AutomaticMove(bool automatic)
    {
        automaticMove = automatic;
        EnablePhysics(automatic);
    }

    void EnablePhysics(bool enable)
    {
        rb.Mass = Mass;
        rb.UseGravity = enable;
        rb.AngularDrag = enable ? AngularDrag : 0;
        Owner.Get<SphereCollider>().IsTrigger = !enable;
    }
}
