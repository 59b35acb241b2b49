namespace Velmora.Game;

/// <summary>The fire power: one fireball, thrown at a tapped target.</summary>
public sealed class BexilFireController() : BexilPower("FireParticleContainer", 1, "FireMult", "FireAdd", "Embers")
{
    const float LaunchAngle = 60;

    [Stored] public SceneObject fireball = null!;

    public bool firePowerActive => Held;

    public void EnableBexilFirePower(bool enable, bool enableMultiplyParticles) =>
        Hold(enable, enableMultiplyParticles);

    public bool FireEnter(bool enableMultiplyParticles) => Gain(enableMultiplyParticles);

    public void Fireball(string kind, SceneObject target, float yOffset)
    {
        if (!Held || (Hints.showingHint && !Hints.waitingForFireball)) return;
        Audio.PlayFireball();
        FirePowerUsed();

        // The game runs the flight, so that the ball is cleared away even if the bexil is hidden meanwhile.
        var ball = fireball.Copy();
        Owner.Parent!.AddChild(ball).Position = Owner.Position;
        Game.Run(ShootFireball(ball, kind, target, target.Position + Grid.Up * yOffset));
    }

    void FirePowerUsed()
    {
        Particles("EmbersExplode").Replay();
        Spend();
        Hints.waitingForFireball = false;
    }

    IEnumerable<Wait> ShootFireball(SceneObject ball, string kind, SceneObject target, Vector3 aim)
    {
        var start = ball.Position;
        var heading = ((aim - start) with { Y = 1 }).Unit().Flat();
        var arc = Arc.Launched(start, heading, Vector3.Distance(start, aim), LaunchAngle);

        // A respawn or a level change takes the target away, and the fireball goes with it.
        for (var t = 0f; t < arc.Duration && target.IsActive; t += FrameTime)
        {
            ball.Position = arc.At(t);
            yield return Wait.Frame;
        }

        ball.Destroy();
        if (!target.IsActive || kind == "Sentient") yield break;
        target.Get<FireballTarget>().Explode();
        Audio.PlayPowerDown();
    }
}
