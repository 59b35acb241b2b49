/*
 * Plays the rescue as one timed routine, started by a trigger, and the chapter's finale as a
 * separate call. In the rescue the hologram reddens while the wizard's group rises, then a glow
 * covers the caging and sinking of the witch's tower. The path to the wizard rises last, after he
 * has spoken.
 */
namespace Velmora.Game;

/// <summary>The story of the second chapter: the wizard unmasks the hologram and cages its tower.</summary>
public sealed class Ch2SpecialTriggers : FinaleScript
{
    public const int Hologram = 0;
    public const int Wizard = 1;

    const float SunkenTowerHeight = -12;
    const float PathSmoothTime = 0.35f;

    public void WizardToRescue(Trigger trigger)
    {
        trigger.Enabled = false;
        // Needs a current level that holds "Section2/0"; the null-forgiving mark checks nothing.
        Run(Rescue(Helper.GetCurrentLvlXform()!.Child("Section2/0")));
    }

    public void Chapter2End(SceneObject finalFloorTiles)
    {
        Hud.FadeOutMessage(replacingExistingMessage: false);
        PlayFinale(chapter: 2, finalFloorTiles);
    }

    IEnumerable<Wait> Rescue(SceneObject stage)
    {
        var (wizardGroup, witchTower) = (stage.Child("WizardGroup"), stage.Child("WitchTower"));
        SetPose(Character(Hologram), "Defeat");
        // Not waited for, so the colour changes while the wizard is already rising.
        Run(ChangeHologramColor(Character(Hologram), HelperMethods.GetSentientColorsByString("Red")));
        Character(Wizard).Get<SentientManager>().ShowEffects(true);

        // The starting depth doubles as the speed: a group at -8 gets 8, and the tower later sinks
        // at that speed too.
        var speed = MathF.Abs(wizardGroup.Height);
        yield return Wait.For(MoveToHeight(wizardGroup, 0, speed));
        wizardGroup.GetBelow<TowerController>()!.EnableCheckpoint(true);
        yield return Wait.Seconds(0.25f);

        Audio.PlayWizardSpell();
        yield return Wait.For(FadeGlow(witchTower, Color.White, fadeIn: true));
        // The cage appears only once the glow has faded in, and the glow stays until the tower has
        // sunk.
        witchTower.Child("Cage").SetActive(true);
        var tower = witchTower.GetBelow<TowerController>()!;
        tower.EnableCheckpoint(false);
        yield return Wait.For(MoveToHeight(tower.Owner, SunkenTowerHeight, speed));
        yield return Wait.For(FadeGlow(witchTower, Color.White, fadeIn: false));
        yield return Wait.Seconds(1);

        Say(Character(Wizard), "SHE OFFERS NOTHING MORE THAN A CAGE!<br>THIS WAY!");
        yield return Wait.Seconds(1);
        yield return Wait.For(RiseSmoothly(wizardGroup.Child("PathToWizard"), PathSmoothTime));
    }

    IEnumerable<Wait> ChangeHologramColor(SceneObject character, Color32[] tones)
    {
        // A character without a body material yields an empty sequence, so nothing is run.
        if (character.Get<SentientManager>().BodyMaterial is not { } body) return [];
        // The starting colours are kept, so each step blends from them and not from the last
        // blend: a channel going from 100 to 200 is at 150 when share is 0.5.
        var (top, front, right) = ((Color32)body.Top, (Color32)body.Front, (Color32)body.Right);
        return Time.Over(1, share => (body.Top, body.Front, body.Right) = (
            Color32.Lerp(top, tones[0], share),
            Color32.Lerp(front, tones[1], share),
            Color32.Lerp(right, tones[2], share)));
    }
}
