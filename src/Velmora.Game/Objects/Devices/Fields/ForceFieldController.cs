namespace Velmora.Game;

/// <summary>One wall of a colour gate: a bexil of its colour rolls through, any other bounces back.</summary>
public sealed class ForceFieldController : GameComponent
{
    const float RefusalSeconds = 1;

    [Stored] public string forceFieldColor = "Red";

    public void SetWallColor(string wallColor)
    {
        forceFieldColor = wallColor;
        if (Owner.GetBelow<ParticleEmitter>() is { } sparks)
            sparks.StartColor = (Color)HelperMethods.GetColorByString(wallColor);
    }

    protected override void OnContactEnter(SceneObject other)
    {
        if (IsBexil(other)) Activate();
    }

    public void Activate()
    {
        if (Bexil.bexilColor == forceFieldColor)
        {
            Audio.PlayWallPass();
            return;
        }

        Bexil.WallGoBack();
        Audio.PlayWallHit();
        Haptics.PlayHitVibrate();
        Run(PlayNoPassParticles());
    }

    IEnumerable<Wait> PlayNoPassParticles()
    {
        // The whole field flares, not only the wall that was hit.
        var sparks = Owner.Above(1).GetAllBelow<ParticleEmitter>();
        sparks.ForEach(spark => spark.Play());
        yield return Wait.Seconds(RefusalSeconds);
        sparks.ForEach(spark => spark.Stop());
    }
}
