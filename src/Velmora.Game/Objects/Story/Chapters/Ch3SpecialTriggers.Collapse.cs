/*
 * Plays the bexil's rage and the fall of the stage, then hands control back to the player.
 * GainFireCoroutine starts one FallTransform for each collapsing part and a TransitionToEnd, all
 * running beside its own loop of fireballs. The loop and the transition both measure RageSeconds
 * from the same moment, so the screen starts to be covered as the shooting stops. The player's
 * movement stays blocked from the first step until the cover is up.
 */
namespace Velmora.Game;

// The bexil's grief: it takes the wizard's fire, and the stage falls.
public sealed partial class Ch3SpecialTriggers
{
    const float RageSeconds = 6;
    const float FallDepth = 14;
    const float FireballSeconds = 3;
    const float CoverSeconds = 1.5f;

    /// <summary>
    /// Paths lead down from Stage, and delays count in seconds from the start of the rage. The last
    /// part starts at 2.5 and lands a second later, well within the 6 seconds before the cover.
    /// </summary>
    static readonly (string Part, float Delay)[] Collapse =
        [("Rise1/WitchSection", 1.25f), ("Rise1/SkeletonSection", 1.6f), ("SkeletonRise", 2.2f), ("FalseEnding", 2.5f)];

    [Stored] public SceneObject? fireBallPhysics;

    IEnumerable<Wait> GainFireCoroutine()
    {
        Haptics.PlayColorChangeVibrate();
        Bexil.ChangeBexilColorPublic("Red", 1);
        Bexil.PreventPlayerMove(enablePhysics: false);
        Character(Wizard).Get<SentientManager>().FadeOutSentient();
        SetPose(Character(Witch), "Defeat");
        Hud.DisplayInGameMessage(
            "NOOOOOOO!<br>HE WAS MY <i>FRIEND</i>!", Bexil.Owner, GameConstants.lineOffsetForBexil);
        foreach (var (part, delay) in Collapse) Run(FallTransform(Stage.Child(part), delay));
        Run(TransitionToEnd(RageSeconds));
        Audio.PlayEarthquake();

        // Starting below zero makes the first fireball leave on the first frame.
        var untilNext = -1f;
        for (var left = RageSeconds; left > 0; left -= FrameTime)
        {
            if (untilNext < 0)
            {
                ShootFireball(Bexil.Owner.Position);
                Audio.PlayFireball();
                untilNext = Scene.Dice.Range(0.2f, 0.4f);
            }

            untilNext -= FrameTime;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Speed equals FallDepth, so each fall takes 14 / 14 = 1 second; a change of depth alone keeps
    /// that time.
    /// </summary>
    IEnumerable<Wait> FallTransform(SceneObject part, float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.For(MoveToHeight(part, part.Height - FallDepth, speed: FallDepth));
    }

    void ShootFireball(Vector3 from)
    {
        var fireball = Owner.AddChild(fireBallPhysics!.Copy());
        fireball.Position = from;
        var elevation = Scene.Dice.Range(45, 60);
        var heading = Scene.Dice.Range(0, 359);
        var strength = Scene.Dice.Range(0.55f, 0.9f);
        // Scaling the horizontal part by the cosine keeps the direction at length 1, so strength
        // alone sets the impulse. At an elevation of 60 the level share is 0.5 and the upward
        // share about 0.87.
        var level = Angles.Cos(elevation);
        var direction = new Vector3(level * Angles.Cos(heading), Angles.Sin(elevation), level * Angles.Sin(heading));
        fireball.Get<RigidBody>().AddImpulse(direction * strength);
        After(FireballSeconds, fireball.Destroy);
    }

    IEnumerable<Wait> TransitionToEnd(float delay)
    {
        yield return Wait.Seconds(delay);

        // A restart or a way to the menus that is under way has the overlay.
        if (!Game.GateOpen) yield break;
        Menus.ExternalTransition(GameConstants.redColor, CoverSeconds, fadeOutOnly: false, loadingAnimationTime: 0);
        // The changes below are abrupt, so they wait until the cover hides them.
        yield return Wait.For(Game.WaitForCover());

        Hud.HideInGameMessageNow();
        Bexil.AllowPlayerMove();
        Bexil.ChangeBexilColorPublic("Gray", 0.01f);
        Bexil.bexilSlow = true;
        Stage.Child("BridgeToWizard/Fire").SetActive(false);
        var path = Stage.Child("PathToFinish");
        path.LocalPosition = path.LocalPosition.Flat();
        foreach (var light in Stage.Child("FinalTileContainer").ChildrenNamedLike("GlowSpot")) light.SetActive(true);
    }
}
