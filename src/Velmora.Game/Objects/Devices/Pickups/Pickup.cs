namespace Velmora.Game;

/// <summary>Gives the bexil a power and a colour. Its effects are off while it is sunk.</summary>
public abstract class Pickup(string color, string burstContainer, float shownAbove) : GameComponent
{
    const float HiddenBelow = -2;
    const float ColorSeconds = 1;
    const float ShadowFadeRate = 1.25f;

    HeightSwitch particles = new(HiddenBelow, shownAbove);
    bool usedUp;

    protected override void OnStart() => EnableParticles(false);

    protected override void OnFrame()
    {
        if (!usedUp && particles.Flips(Owner.Height)) EnableParticles(particles.IsOn);
    }

    protected override void OnContactEnter(SceneObject other)
    {
        if (!IsBexil(other) || usedUp || !Give()) return;
        Audio.PlayColorChange();
        Haptics.PlayColorChangeVibrate();
        Bexil.ChangeBexilColorPublic(color, ColorSeconds);
        foreach (var burst in Owner.Child(burstContainer).GetAllBelow<ParticleEmitter>()) burst.Replay();
    }

    /// <summary>False when the bexil takes nothing.</summary>
    protected abstract bool Give();

    protected abstract void EnableParticles(bool enable);

    protected void UseUp(string shadowPath)
    {
        usedUp = true;
        EnableParticles(false);
        Run(FadeOut(Owner.Child(shadowPath).Get<MeshRenderer>().Material));
    }

    /// <summary>Switches the bright layer of an effect and, where it is wanted, the darkening one.</summary>
    protected void EnableLayers(string effect, bool enable, bool multiply)
    {
        var container = Owner.Child(effect + "Container");
        container.Child(effect + "Add").SetActive(enable);
        container.Child(effect + "Mult").SetActive(enable && multiply);
    }

    IEnumerable<Wait> FadeOut(Material shadow) =>
        Time.Toward(shadow.Tint.A, 0, ShadowFadeRate, alpha => shadow.Tint = shadow.Tint with { A = alpha });
}
