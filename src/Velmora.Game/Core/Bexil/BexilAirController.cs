/*
 * Ends the held power with an explosion effect, while BexilPower does the gaining, the holding and
 * the change back to gray.
 */
namespace Velmora.Game;

/// <summary>The air power: it lengthens one flipper throw.</summary>
public sealed class BexilAirController() : BexilPower("AirParticleContainer", 0.5f, ExtraLayer, "ParticleAirAdd")
{
    const string ExtraLayer = "ParticleAirMult";

    public bool airPowerActive => Held;

    public void EnableBexilAirPower(bool enable, bool enableMultiplyParticles) => Hold(enable, enableMultiplyParticles);

    public bool TornadoEnter(bool enableMultiplyParticles) => Gain(enableMultiplyParticles);

    public void AirPowerUsed()
    {
        if (!Held) return;
        Particles("TornadoExplodeAdd").Replay();
        // Asked before Spend, since Spend ends in Hold(false, false), which deactivates the extra
        // layer.
        if (Container.Child(ExtraLayer).ActiveSelf) Particles("TornadoExplodeMult").Replay();
        Spend();
    }
}
