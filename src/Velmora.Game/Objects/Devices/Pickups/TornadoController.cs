namespace Velmora.Game;

/// <summary>A tornado. It gives the air power whenever the bexil lacks it, and is never used up.</summary>
public sealed class TornadoController() : Pickup("Blue", "TornadoExplodeContainer", shownAbove: -0.5f)
{
    [Stored] public bool enableMultiplyRenderer;

    protected override bool Give() => Bexil.Air.TornadoEnter(enableMultiplyRenderer);

    protected override void EnableParticles(bool enable) => EnableLayers("TornadoPS", enable, enableMultiplyRenderer);
}
