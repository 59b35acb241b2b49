namespace Velmora.Game;

/// <summary>
/// A chapter's script, which ends in the finale: the dais lifts the bexil, spins, and flies off with it.
/// </summary>
public abstract partial class FinaleScript : StoryScript
{
    const float StingDelay = 0.5f;
    const float SpinDelay = 2.5f;
    const float SeatingSpeed = 2.5f;

    const float TopSpinSpeed = 720;
    const float SpinGain = 200;
    const float TakeOffTime = 4.05f;
    const float ExitTime = 5.5f;
    const float SpinSeconds = 10;

    const float SkyHeight = 50;
    const float TileClimb = 10;
    const float SparkClimb = 50;

    const float GrownGlowSize = 15;
    const float GrowthSeconds = 3;

    bool musicHeld;

    /// <param name="title">Shown by the one finale that ends on the game's title.</param>
    protected void PlayFinale(int chapter, SceneObject anchor, SceneObject? title = null)
    {
        var plan = FinalePlan.Of(chapter);
        var centerTile = anchor.Child(plan.CenterTile);
        Bexil.PreventPlayerMove(enablePhysics: true);
        Run(Seat(centerTile.Position));
        Run(Raise(plan.Raise, anchor, centerTile));
        Audio.FadeOutBGM(1);
        musicHeld = true;
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(StingDelay);
            Audio.PlayLogo1();
            yield return Wait.Seconds(SpinDelay);
            Run(Spin(plan, anchor, centerTile));
            yield return Wait.Seconds(ExitTime);
            yield return Wait.For(Exit(plan.Exit, chapter + 1, title));
        }
    }

    // A restart takes the finale away with the level, and nothing else would bring the music back.
    protected override void OnDisable()
    {
        if (musicHeld && Game.InPlay) Audio.FadeInBGM();
    }

    // Left to itself the bexil would keep pressing down toward the height at which the tile used to be.
    IEnumerable<Wait> Seat(Vector3 center)
    {
        var ball = Bexil.Owner;
        Bexil.automaticMove = true;
        while (ball.Position.Flat() != center.Flat())
        {
            yield return Wait.Frame;
            ball.Position = Ease.MoveToward(ball.Position, center with { Y = ball.Height }, SeatingSpeed * FrameTime);
        }
    }

    IEnumerable<Wait> Spin(FinalePlan plan, SceneObject anchor, SceneObject centerTile)
    {
        var spinner = plan.Spinner is null ? anchor : anchor.Child(plan.Spinner);
        var glow = anchor.GetBelow<ParticleEmitter>()!;
        var stars = (plan.Stars is null ? glow.Owner.Children[0] : anchor.Child(plan.Stars)).SetActive(true);
        if (plan.Raise != FinalePlan.Lift.None) Run(IncreaseParticleSize(glow));

        var glowSeat = glow.Owner.Position - centerTile.Position;
        var speed = 0f;
        for (var time = 0f; time <= SpinSeconds; time += FrameTime)
        {
            speed = Ease.MoveToward(speed, TopSpinSpeed, SpinGain * FrameTime);
            spinner.Turn(0, speed * FrameTime, 0);
            if (time > TakeOffTime)
            {
                Bexil.Owner.SetActive(false);
                Climb(centerTile, TileClimb);
                if (plan.Stars is not null)
                {
                    Climb(glow.Owner, SparkClimb);
                    Climb(stars, SparkClimb);
                }
            }

            if (plan.Stars is null) glow.Owner.Position = centerTile.Position + glowSeat;
            yield return Wait.Frame;
        }
    }

    void Climb(SceneObject part, float speed) =>
        part.Height = Ease.MoveToward(part.Height, SkyHeight, speed * FrameTime);

    IEnumerable<Wait> IncreaseParticleSize(ParticleEmitter glow)
    {
        var size = glow.StartSize.From;
        return Time.Over(GrowthSeconds, share => glow.StartSize = Ease.Lerp(size, GrownGlowSize, share));
    }
}
