namespace Velmora.Game;

/// <summary>A story character: the scenes find it by its id, and it tones its body and runs its own effects.</summary>
public sealed class SentientManager : GameComponent
{
    const float ShrinkSmoothTime = 0.3f;
    const float Invisible = 0.001f;

    [Stored] public int sentientId;
    [Stored] public string sentientColor = "Blue";

    HeightSwitch particles = new(offBelow: -5, onAbove: -4);

    /// <summary>The material that the whole figure shares; none without an active body.</summary>
    public Material? BodyMaterial =>
        Owner.Child("Char").Children.FirstOrDefault(body => body.ActiveSelf)?.Get<MeshRenderer>().Material;

    protected override void OnStart()
    {
        BodyMaterial?.SetTones(HelperMethods.GetSentientColorsByString(sentientColor));
        EnableParticles(particles.IsOn);
        Owner.Child("SentientTouchCollider").SetActive(false);
    }

    protected override void OnFrame()
    {
        if (particles.Flips(Owner.Height)) ShowEffects(particles.IsOn);
    }

    public void EnableParticles(bool enable)
    {
        particles.IsOn = enable;
        ShowEffects(enable);
    }

    /// <summary>
    /// Shows or hides the effects behind the height switch's back, so that it does not undo the change.
    /// </summary>
    public void ShowEffects(bool show)
    {
        foreach (var child in Owner.Children)
            if (child.TryGet<ParticleEmitter>() is not null) child.SetActive(show);
    }

    public void FadeOutSentient()
    {
        Owner.GetAllBelow<ParticleEmitter>().ForEach(effect => effect.Stop());
        Run(Shrink(Owner.Child("Char")));
    }

    IEnumerable<Wait> Shrink(SceneObject body) =>
        Time.Settle(body.LocalScale.Y, 0, ShrinkSmoothTime, Invisible, scale => body.LocalScale = new(scale));
}
