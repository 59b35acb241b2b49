/*
 * Contact with the bexil, or a direct call to Activate, resets it at the warp point, stops its
 * followers and then pushes it if a direction is set. Separately, the alpha of a nearby emitter
 * can be cleared at once or faded.
 */
namespace Velmora.Game;

/// <summary>Takes the bexil to the child "WarpPoint", and may push it on by one tile.</summary>
public sealed class WarpTrigger : GameComponent
{
    const float FadePerSecond = 2;

    /// <summary>"Back" (−z), "Right" (+x), or anything else for no push.</summary>
    [Stored] public string warpDirection = "";

    Routine? fade;

    /// <summary>
    /// The search starts one level up, so the emitter may sit beside this object; without one,
    /// callers do nothing.
    /// </summary>
    ParticleEmitter? Particles => Owner.Above(1).GetBelow<ParticleEmitter>();

    protected override void OnContactEnter(SceneObject other)
    {
        if (IsBexil(other)) Activate();
    }

    public void Activate()
    {
        Bexil.ResetBexil(Owner.Child("WarpPoint").Position, moveBexil: true, manualMove: true, endMove: false);
        Bexil.StopBexilFollowers();
        if (warpDirection == "Back") Bexil.SetBexilImpulse(Compass.South);
        else if (warpDirection == "Right") Bexil.SetBexilImpulse(Compass.East);
    }

    public void TurnOffParticles()
    {
        if (Particles is { } particles) SetAlpha(particles, 0);
    }

    public void ShowParticleSystem(bool show)
    {
        if (!Owner.IsActive || Particles is not { } particles) return;
        // Left running, the old fade could pull the alpha against the new one.
        fade?.Stop();
        fade = Run(FadeParticleSystem(particles, show ? 1 : 0));
    }

    IEnumerable<Wait> FadeParticleSystem(ParticleEmitter particles, float finalValue)
    {
        // The exact comparison relies on MoveToward landing on finalValue; from 0 to 1 at 2 per
        // second takes about half a second.
        do
        {
            yield return Wait.Frame;
            SetAlpha(particles, Ease.MoveToward(particles.StartColor.From.A, finalValue, FadePerSecond * FrameTime));
        }
        while (particles.StartColor.From.A != finalValue);
    }

    static void SetAlpha(ParticleEmitter particles, float alpha) =>
        particles.StartColor = particles.StartColor.From with { A = alpha };
}
