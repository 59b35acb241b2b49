/*
 * Keeps one held flag and the particles that show it in step. Hold sets both, Gain and Spend go
 * through it, and AfterFrame keeps the container at the bexil while the power is held. Derived
 * classes supply the child names and decide when Spend is due.
 */
namespace Velmora.Game;

/// <summary>A power that the bexil holds until it is used once, with the particles that show it.</summary>
public abstract class BexilPower(string containerName, float containerDrop, string extraLayer, params string[] heldLook)
    : GameComponent
{
    const float GrayingSeconds = 1;

    protected bool Held { get; private set; }
    protected SceneObject Container => field ??= Owner.Child(containerName);

    protected override void OnCreate() => Hold(Held, false);

    protected override void AfterFrame()
    {
        if (Held) FollowBexil();
    }

    protected void Hold(bool enable, bool enableMultiplyParticles)
    {
        Held = enable;
        Container.Child(extraLayer).SetActive(enableMultiplyParticles);
        Particles(extraLayer).Emitting = enable;
        foreach (var name in heldLook) Particles(name).Emitting = enable;
    }

    /// <summary>False, and nothing changes, when the power is held already.</summary>
    protected bool Gain(bool enableMultiplyParticles)
    {
        if (Held) return false;
        Hold(true, enableMultiplyParticles);
        return true;
    }

    protected void Spend()
    {
        // Following ends with Held, so this last call leaves the remaining particles where the
        // power was used.
        FollowBexil();
        Bexil.ChangeBexilColorPublic("Gray", GrayingSeconds);
        Hold(false, false);
    }

    protected ParticleEmitter Particles(string name) => Container.Child(name).Get<ParticleEmitter>();

    /// <summary>
    /// A drop of 0.5 puts the container half a unit below the bexil, and the identity rotation
    /// keeps the bexil's rolling from turning it.
    /// </summary>
    void FollowBexil() =>
        (Container.Position, Container.Rotation) = (Owner.Position - Grid.Up * containerDrop, Quaternion.Identity);
}
