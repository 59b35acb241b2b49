namespace Velmora.Game;

/// <summary>A fire. The first touch uses it up, even that of a bexil which is burning already.</summary>
public sealed class FireController() : Pickup("Red", "FireExplodeContainer", shownAbove: -1.5f)
{
    [Stored] public bool decorationOnly;

    protected override bool Give()
    {
        if (decorationOnly) return false;
        Bexil.Fire.FireEnter(false);
        UseUp("SpotShadow");
        return true;
    }

    protected override void EnableParticles(bool enable)
    {
        foreach (var particles in Owner.GetAllBelow<ParticleEmitter>())
            particles.Emitting = enable || particles.Owner.Name == "EmbersExplode";
    }
}
