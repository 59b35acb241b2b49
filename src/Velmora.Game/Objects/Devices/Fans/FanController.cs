/*
 * Runs a fan from its spinning blades to its wreck. FanTrigger reports the bexil either to
 * SuctionOn, which kills it and draws it into the mouth, or to TurnOff, which wrecks the fan
 * through Explode. OnFrame turns the blades, switches the particles by height and checks the
 * bexil's range until fanOff is set. FlashMesh also drives the tutorial pointer.
 */
namespace Velmora.Game;

/// <summary>
/// Sucks in and kills a bexil that rolls before its mouth. Any other touch, a blade or a fireball wrecks it.
/// </summary>
public sealed partial class FanController() : FireballTarget("Fan", 0.5f, "Container/FanTouchCollider")
{
    const float RotorDegreesPerSecond = -360;
    const float WreckSeconds = 2;

    /// <summary>How many times faster than the bexil the particles stream in.</summary>
    const float PullDivisor = 1.5f;

    [Stored] public bool enableMultiplyParticles;
    [Stored] public bool disableGameMessageOnDestroy;

    HeightSwitch inLevel = new(offBelow: -0.1f, onAbove: -0.05f);
    bool fanOff;
    SceneObject fanBlades = null!;

    protected override IEnumerable<Material> FlashMaterials =>
        Part("Models/FanBody").GetAllBelow<MeshRenderer>().Select(mesh => mesh.Material);

    public void SuctionOn(SceneObject suctionObject)
    {
        // The colliders go first, so that a bexil on its way into the mouth does not touch another
        // volume and wreck the fan as well.
        TurnOffColliders();
        // The death must come before the routine starts, since Suction runs only while bexilDead
        // is true.
        Bexil.BexilDead(explode: false, BexilController.RespawnSeconds);
        Run(Suction(suctionObject));
        Audio.PlayBexilDeath();
    }

    public void TurnOff()
    {
        Explode();
        Audio.PlayPowerDown();
        Haptics.PlayColorChangeVibrate();
    }

    public override void Explode()
    {
        // A second hit during the two seconds before the wreck is cleared must not replay the
        // blast or schedule another removal.
        if (fanOff) return;
        fanOff = true;
        TurnOnParticles(false);
        TurnOffColliders();
        FlashMesh(false);
        Part("Models").SetActive(false);
        Part("ParticleExplode").Get<ParticleEmitter>().Replay();
        if (disableGameMessageOnDestroy) Hud.FadeOutMessage(replacingExistingMessage: false);
        // The delay also leaves the tutorial pointer time to fade, which takes a second at most.
        After(WreckSeconds, Owner.Destroy);
    }

    protected override void OnCreate() => fanBlades = Part("Models/Blades");

    protected override void OnStart()
    {
        base.OnStart();
        TurnOnParticles(false);
    }

    protected override void OnFrame()
    {
        // A wreck must not flash and swallow a fireball.
        if (fanOff) return;
        fanBlades.Turn(RotorDegreesPerSecond * FrameTime, 0, 0);
        if (inLevel.Flips(Owner.Height)) TurnOnParticles(inLevel.IsOn);
        CheckBexilRange();
    }

    protected override void FlashMesh(bool flash)
    {
        base.FlashMesh(flash);
        FollowFlash(flash);
    }

    SceneObject Part(string path) => Owner.Child("Container").Child(path);

    void TurnOffColliders() => Part("Colliders").SetActive(false);

    void TurnOnParticles(bool enable)
    {
        Part("SuctionParticlesAdd").Get<ParticleEmitter>().Emitting = enable;
        // This second emitter needs the stored flag as well: with enable true and the flag false,
        // only the first one streams.
        Part("SuctionParticlesMult").Get<ParticleEmitter>().Emitting = enable && enableMultiplyParticles;
        foreach (var sparks in fanBlades.GetAllBelow<ParticleEmitter>()) sparks.SetPlaying(enable);
    }

    IEnumerable<Wait> Suction(SceneObject victim)
    {
        var mouth = Owner.Child("SuctionPoint");
        var speed = Part("SuctionParticlesAdd").Get<VacuumParticles>().suctionVel / PullDivisor;

        // The draught holds the body up, over a gap too.
        victim.Get<RigidBody>().UseGravity = false;
        // A body of scale 1 vanishes in one second, whether or not it has reached the mouth. The
        // check of bexilDead lets go of a bexil that has come back to life sooner, which would
        // otherwise still be dragged and shrunk.
        while (victim.LocalScale.X > 0 && Bexil.bexilDead)
        {
            victim.Position = Ease.MoveToward(victim.Position, mouth.Position, speed * FrameTime);
            victim.LocalScale = new(Ease.MoveToward(victim.LocalScale.X, 0, FrameTime));
            yield return Wait.Frame;
        }
    }
}
