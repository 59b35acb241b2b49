namespace Velmora.Game;

/// <summary>A snowflake. It is used up only by a bexil that lacks the ice power.</summary>
public sealed class SnowController() : Pickup("Blue", "SnowExplodeContainer", shownAbove: -1.5f)
{
    [Stored] public bool enableMultiplyRenderer;

    protected override bool Give()
    {
        if (!Bexil.Ice.SnowEnter(enableMultiplyRenderer)) return false;
        UseUp("SpotShadow/SpotShadow");
        return true;
    }

    protected override void EnableParticles(bool enable) => EnableLayers("SnowPS", enable, enableMultiplyRenderer);
}
