/*
 * Turns the event word of a level trigger into a call on the chapter script that sits on the
 * trigger's own object. Chapter scripts then run their scenes themselves; the last two words are
 * handled here instead.
 */
namespace Velmora.Game;

/// <summary>What each story event word of a level trigger starts. A word that is not here starts nothing.</summary>
public static class StoryEvents
{
    public static void SpecialTrigger(Trigger trigger, string triggerEvent)
    {
        var host = trigger.Owner;
        // Words must match exactly, including case. The ends of chapters 1 and 2 and the particle
        // fade also need a first entry in moveObjects, whereas the later chapters find their
        // finale's anchor from their own place in the tree.
        switch (triggerEvent)
        {
            case "SpecialChapter1End": host.Get<Ch1SpecialTriggers>().Chapter1End(trigger.moveObjects[0]!); break;
            case "SpecialWizardToRescue": host.Get<Ch2SpecialTriggers>().WizardToRescue(trigger); break;
            case "SpecialChapter2End": host.Get<Ch2SpecialTriggers>().Chapter2End(trigger.moveObjects[0]!); break;
            case "SpecialWitchKillsWizard": host.Get<Ch3SpecialTriggers>().WitchKillsWizard(); break;
            case "SpecialFirePower": host.Get<Ch3SpecialTriggers>().GainFirePower(); break;
            case "SpecialChapter3End": host.Get<Ch3SpecialTriggers>().Chapter3End(); break;
            case "SpecialChapter4FireRise": host.Get<Ch4SpecialTriggers>().FireRise(); break;
            case "SpecialChapter4FireTutorial": host.Get<Ch4SpecialTriggers>().FireTutorial(); break;
            case "SpecialChapter4End": host.Get<Ch4SpecialTriggers>().Chapter4End(); break;
            case "SpecialChapter5End": host.Get<Ch5SpecialTriggers>().Chapter5End(); break;
            case "SpecialFadeOutSentient": FadeOutFirstCharacter(trigger.Scene.Single<HelperMethods>()); break;
            case "SpecialParticleAlpha": trigger.Run(ParticleAlpha(trigger)); break;
        }
    }

    /// <summary>
    /// Does nothing when no character with id 0 is active, unlike StoryScript.Character, which
    /// throws.
    /// </summary>
    static void FadeOutFirstCharacter(HelperMethods helper) =>
        helper.GetActiveSentientTransform(0)?.Get<SentientManager>().FadeOutSentient();

    /// <summary>Fades in the particles of the trigger's first moved object over a second.</summary>
    static IEnumerable<Wait> ParticleAlpha(Trigger trigger)
    {
        var emitter = trigger.moveObjects[0]!.GetBelow<ParticleEmitter>()!;
        // The colour is read once, before the fade, and only its alpha changes from 0 to 1. Just
        // the From end of the emitter's range is kept.
        var color = emitter.StartColor.From;
        return trigger.Scene.Time.Over(1, share => emitter.StartColor = color with { A = share });
    }
}
