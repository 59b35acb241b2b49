/*
 * Takes the bexil through death and back. BexilDead hands it to physics and starts a routine,
 * which waits until the game's gate is open and then asks for a restart; ResetBexil later calls
 * Revive. Colour and powers travel separately, in a snapshot that UpdatePreviousState takes and
 * RevertToPreviousState applies. Until one is taken, the snapshot holds gray and no powers.
 */
namespace Velmora.Game;

// Death, and the state that a respawn brings back.
public sealed partial class BexilController
{
    /// <summary>From a death to the start of the respawn.</summary>
    public const float RespawnSeconds = 1;

    public bool bexilDead;

    BexilState previousBexilState = new();
    MeshRenderer mesh = null!;
    Routine? respawn;

    public BexilAirController Air => field ??= Owner.Get<BexilAirController>();
    public BexilFireController Fire => field ??= Owner.Get<BexilFireController>();
    public BexilIceController Ice => field ??= Owner.Get<BexilIceController>();

    /// <summary>One death gives one respawn, however many hazards report it.</summary>
    public void BexilDead(bool explode, float delay)
    {
        // OnFrame reports a fall again in each frame below the deadly depth, so the flag must
        // stand until Revive clears it.
        if (bexilDead) return;
        if (explode)
        {
            var burst = Owner.Child("ParticleExplode").Get<ParticleEmitter>();
            burst.StartColor = (Color)HelperMethods.GetColorByString(bexilColor);
            burst.Replay();
            mesh.Enabled = false;
        }

        Air.EnableBexilAirPower(false, false);
        Fire.EnableBexilFirePower(false, false);
        AutomaticMove(true);
        bexilDead = true;
        respawn = Run(RestartLevelFromDeath(delay));
    }

    public void UpdatePreviousState()
    {
        previousBexilState = new(bexilColor, Air.airPowerActive, Fire.firePowerActive, Ice.icePowerActive);
        Ice.EnableIceShotParticles(false);
    }

    public void ResetPreviousState()
    {
        previousBexilState = new();
        RevertToPreviousState();
    }

    public void RevertToPreviousState()
    {
        // Also stops a running fade, which would otherwise paint over the restored colour.
        SetBexilColor(previousBexilState.bexilColor);
        Air.EnableBexilAirPower(previousBexilState.airPower, false);
        Fire.EnableBexilFirePower(previousBexilState.firePower, false);
        Ice.EnableBexilIcePower(previousBexilState.icePower, false);
        Ice.EnableIceShotParticles(false);
    }

    void Revive()
    {
        // Otherwise a bexil placed again during the delay would be restarted by the old routine.
        respawn?.Stop();
        bexilDead = false;
        mesh.Enabled = true;
    }

    IEnumerable<Wait> RestartLevelFromDeath(float delay)
    {
        yield return Wait.Seconds(delay);
        while (!Game.GateOpen) yield return Wait.Frame;
        // A refused restart is not tried again from here, hence the wait for the gate.
        Game.RestartFromCheckpoint(bexilDeath: true);
    }

    sealed record BexilState(
        string bexilColor = "Gray", bool airPower = false, bool firePower = false, bool icePower = false);
}
