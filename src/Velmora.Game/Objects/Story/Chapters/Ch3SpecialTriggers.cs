/*
 * Runs the third chapter's scenes: the wizard's death, the bexil's rage and the finale.
 * StoryEvents calls the public methods when a level trigger fires. The first two go through
 * PlayOnce and share its flag, while Chapter3End goes straight to PlayFinale.
 */
namespace Velmora.Game;

/// <summary>
/// The story of the third chapter: the witch kills the wizard, and the bexil's grief brings the place down.
/// </summary>
public sealed partial class Ch3SpecialTriggers : FinaleScript
{
    public const int Wizard = 0;
    public const int Witch = 1;

    /// <summary>Where the spell leaves the wizard, within his parent.</summary>
    public static readonly Vector3 Deathbed = new(1.33f, 0, 1.26f);

    const float DeathbedYaw = 135;
    const float BridgeSmoothTime = 0.5f;

    static readonly Vector2 DyingLineOffset = new(65, 125);

    bool triggerHit;

    /// <summary>
    /// Holds only while the owner sits exactly three levels below the stage root; the child paths
    /// used in the scenes start there.
    /// </summary>
    SceneObject Stage => Owner.Above(3);

    public void WitchKillsWizard() => PlayOnce(WitchKillsWizardCoroutine());

    public void GainFirePower() => PlayOnce(GainFireCoroutine());

    public void Chapter3End() => PlayFinale(chapter: 3, Stage.Child("FinalTileContainer"));

    /// <summary>
    /// One flag serves both scenes, so on a single instance whichever is asked for first shuts out
    /// the other as well as its own repeats.
    /// </summary>
    void PlayOnce(IEnumerable<Wait> scene)
    {
        if (triggerHit) return;
        triggerHit = true;
        Run(scene);
    }

    IEnumerable<Wait> WitchKillsWizardCoroutine()
    {
        yield return Wait.Seconds(2);
        var (wizard, witch) = (Character(Wizard), Character(Witch));
        SetPose(wizard, "Defeat");
        Say(witch, "I TIRE OF THIS GAME.<br>COME TO ME, BEXIL.");
        yield return Wait.Seconds(3);

        var group = Stage.Child("SentientGroup1");
        Audio.PlayWizardSpell();
        yield return Wait.For(FadeGlow(group, GameConstants.redColor, fadeIn: true));
        // The wizard is moved between the glow's fade in and fade out, when it is at its strongest
        // and best covers the jump. The "Dead" pose follows half a second later, midway through
        // the one-second fade out.
        wizard.LocalPosition = Deathbed;
        wizard.LocalEuler = new(0, DeathbedYaw, 0);
        After(0.5f, () => SetPose(wizard, "Dead"));
        wizard.Get<SentientManager>().ShowEffects(false);
        yield return Wait.For(FadeGlow(group, GameConstants.redColor, fadeIn: false));
        yield return Wait.Seconds(3);

        Hud.DisplayInGameMessage("UGH. OW.<br><i>FRIEND</i>, TAKE THE LAST OF MY POWER.", wizard, DyingLineOffset);
        yield return Wait.Seconds(1);
        SetPose(witch, "Defeat");
        yield return Wait.For(RiseSmoothly(Stage.Child("BridgeToWizard"), BridgeSmoothTime));
    }
}
