/*
 * Decides where a blade goes and when it may move, while the Pacer on the same object does the
 * moving. The Pacer reads IsHeld, IsMoving and Target and calls GoOn or Halt at each tile; both
 * look for the way on, which may start a turn that holds the blade. Nothing moves until Activate
 * has supplied the track tiles. A blade that sinks below its operating height pauses, and starts
 * afresh through BladeInit when it is up again.
 */
namespace Velmora.Game;

/// <summary>A saw that rides a track in step with the bexil, and kills it or wrecks a fan on contact.</summary>
public sealed partial class BladeController : GameComponent, IPaced
{
    const float PauseMargin = 0.01f;
    const float BladeSpin = -360;
    const float ParticleSpin = -450;

    [Stored] public float bladeOperatingHeight = 1;

    Pacer pacer = null!;
    SceneObject particleContainer = null!;
    SceneObject bladeContainer = null!;
    bool bladeActive;
    bool bladeMoving;
    bool pauseBlade;

    public bool IsHeld => !bladeActive || pauseBlade || IsTurning || currentTrack is null;
    public bool IsMoving => bladeMoving;

    public void Activate(List<SceneObject> bladeTrackTilesInThisSection)
    {
        trackTiles = bladeTrackTilesInThisSection;
        Run(ActivateBlade());
    }

    public void GoOn()
    {
        bladeMoving = true;
        // The move counts even if no way on is found, so the blade does not go on owing it.
        pacer.MoveNum++;
        if (FindWayOn() is { } next) TakeTrack(next);
    }

    public void Halt()
    {
        bladeMoving = false;
        // The tile found is dropped; the call matters for the turn it may start, which leaves the
        // resting blade facing its next tile.
        FindWayOn();
    }

    protected override void OnCreate()
    {
        pacer = Owner.Get<Pacer>();
        particleContainer = Owner.Child("Particles");
        bladeContainer = Owner.Child("Blade");
    }

    protected override void OnPhysicsStep()
    {
        if (pauseBlade && Owner.Height >= bladeOperatingHeight)
        {
            // Cleared first, because BladeInit shows the particles only when the blade is not
            // paused.
            pauseBlade = false;
            BladeInit();
        }
        else if (!pauseBlade && !IsTurning && Owner.Height < bladeOperatingHeight - PauseMargin)
        {
            pauseBlade = true;
            particleContainer.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (!bladeActive || pauseBlade) return;
        particleContainer.Turn(ParticleSpin * FrameTime, 0, 0);
        bladeContainer.Turn(BladeSpin * FrameTime, 0, 0);
    }

    protected override void AfterFrame() => FollowMovingTrackMove();

    protected override void OnContactEnter(SceneObject other)
    {
        if (IsBexil(other)) KillBexil();
        else if (other.Name.Contains("FanColl")) other.Above(3).Get<FanController>().Explode();
    }

    IEnumerable<Wait> ActivateBlade()
    {
        yield return Wait.Frames(3);
        bladeActive = true;
        // Must precede BladeInit, which takes the tile under the blade. While no home is known
        // this does nothing, and BladeInit's TakeTrack then records one.
        GoHome();
        BladeInit();
    }

    void BladeInit()
    {
        // A turn cut short leaves the blade squashed and its particles off, so both are restored
        // below.
        turn?.Stop();
        pacer.FallInStep();
        bladeContainer.LocalScale = Vector3.One;
        particleContainer.SetActive(!pauseBlade);
        if (TrackAt(Owner.Position) is { } under) TakeTrack(under);
    }

    void KillBexil()
    {
        if (Bexil.bexilDead) return;
        Bexil.BexilDead(explode: true, BexilController.RespawnSeconds);
        Bexil.PreventPlayerMove(enablePhysics: true);

        // Owing a move, the blade rolls on through the burst.
        pacer.MoveNum = Bexil.bexilMoveNum - 1;
        Audio.PlayBexilDeath();
        Haptics.PlayCrumbleVibrate();
    }
}
