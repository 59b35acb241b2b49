/*
 * Stages the story's end as a walk with no puzzle, set off cell by cell. The player meets k, then
 * f, a, b and at last F, and each cue plays a line, starts a scripted event or both. Stretch10
 * calls SetTheWizard and SetTheAmbush to build the two groups of figures, and Scene to start the
 * scripted events and place their cues in the hierarchy. Other code in this class covers the
 * earlier stretches. Group names, child names and nesting are relied on here, so rename or move
 * them with care.
 */
namespace Velmora.Content;

public sealed partial class Level3_6
{
    /// <summary>Deep enough to hide a figure.</summary>
    const float AmbushDepth = 11;

    /// <summary>The two leads stand taller here than anywhere else, so that their poses can be read.</summary>
    static readonly Vector3 Stature = new(1.25f);

    // Walk. What rises before the last door is not a bridge. Nothing that falls afterwards can ever be rolled on.
    protected override void Stretch10(Stretch s)
    {
        // The cell north of k is empty, and the K cells that rise past it do not touch k either,
        // so E stays out of reach. The way on is west, over B to f, then over the P cells to F.
        s.Map("""
            . . . G . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . .
            . G . . . . G . . . . . . . . . .
            . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . .
            . . . G . . m . . . . . . . . . .
            . . . . . . . . . . . . . E . . .
            . . . . . . . . . . . . + + + . .
            F P P P . . . . . . . . + + + . .
            . . . P . . . . . . . . . + . . .
            . . . P P b P P P P . . K K K . .
            . . . . . . . . . a . . . . . . .
            . . . . . . . w . f B B B k . . .
            . . . . . . . . . . . . . # . . .
            . . . . . . . . . . . . . # . . .
            . . . . . . . . . . . . . # . . .
            . . . . . . . . . . . . . # # # #
            . . . . . . . . . . . . . . . . #
            . . . . . . . . . . . . . . . . #
            . . . . . . . . . . . . . . . . #
            . . . . . . . . . . . . . . . . #
            . . . . . . . . . . . . . S # # #
            """);
        var wizard = SetTheWizard(s, s.One('w'), caster: s.One('m'));
        s.Opens(wizard, "THE LAST DOOR, <i>FRIEND</i>!<br>GO ON. I WILL RAISE A BRIDGE.");

        // A door to be seen and not used: it does not lead on, and the stretch ends at F instead.
        s.Exit('E', leadsOn: false);
        s.Platform("E+", name: "FalseEnding");
        s.Cue('k').Raises(SetTheAmbush(s)).Says(wizard, "THAT IS NOT MY BRIDGE.");
        // The same cell k has already been given the ambush and the wizard's line, so stepping
        // there sets off all three together.
        Scene(s, 'k', "SpecialWitchKillsWizard", new());

        // Starts down, so k is a dead end when the player arrives. It fills the 3 cells between k
        // and f.
        s.Platform("Bf", name: "BridgeToWizard").Sunk();
        s.One('f').Add(StageProps.LastFire());
        Scene(s, 'f', "SpecialFirePower", new() { fireBallPhysics = StageProps.WildFireball() });

        // The string takes in a and b, so the cells that carry the next two lines are sunk along
        // with the rest of the path.
        s.Platform("Pab", name: "PathToFinish").Sunk();
        s.Cue('a').Says("...WIZARD?");
        // The glow is set on the wizard's cell w but handed to the trigger at b, so it answers to
        // the player's step there. No speaker is passed for these lines, as they are the player's
        // own.
        s.Cue('b').Says("HE NEVER ASKED ME<br>FOR ANYTHING.")
            .Starts("SpecialParticleAlpha", s.One('b')).Trigger.moveObjects.Add(s.One('w').Add(StageProps.Afterglow()));
        s.Finale('F').Says("HIS FIRE IS STILL WARM.<br>I WILL BRING IT TO <i>HER</i>.");
    }

    /// <summary>
    /// Returns the figure so that the caller can give it lines. The caster is needed only for its
    /// position, as the start of the spell.
    /// </summary>
    static Piece SetTheWizard(Stretch s, Cell cell, Cell caster)
    {
        cell.Add(StageProps.WizardsTerrace());
        var wizard = CharacterWords.Stand(cell, Cast.Wizard(s.Row.Chapter), East);
        // Scales the child that holds the model, not the whole object, so the figure's own place
        // and anything else on it keep their size.
        wizard.Object.Child("Char").LocalScale = Stature;

        // The spell puts him at a fixed place in his group: here a step back, so that he falls along the terrace.
        var group = s.Root.AddChild("SentientGroup1", cell.Position + South * 1.3f - Ch3SpecialTriggers.Deathbed);
        // The group is placed so that the script's fixed point, added to the group's position,
        // comes out 1.3 cells south of w. The spell goes under the same group, so it moves with
        // him.
        wizard.Object.MoveUnder(group);
        StoryEffects.Spell(caster.Position + Grid.Up * 2.2f, cell.Position + Grid.Up * 1.5f, tinge: new(1, 0.2f, 0.6f))
            .MoveUnder(group);
        return wizard;
    }

    /// <summary>
    /// Returns the three platforms for the cue at k to raise in one go: the witch's, the pedestals'
    /// and the row in front of the door.
    /// </summary>
    static Piece[] SetTheAmbush(Stretch s)
    {
        s.One('m').Add(StageProps.WitchsCourt());
        CharacterWords.Stand(s.One('m'), Cast.Witch(s.Row.Chapter), South).Object.Child("Char").LocalScale = Stature;
        s.IdleSkeleton('G', South, onPedestal: true);
        s.IdleSkeleton('K', South, onPedestal: true);

        Piece[] court = [s.Platform("m", name: "WitchSection"), s.Platform("G", name: "SkeletonSection")];
        Piece[] ambush = [.. court, s.Platform("K", name: "SkeletonRise")];
        // Only the witch's court goes under this group. The K row stays outside it, though it
        // sinks as deep and rises on the same cue.
        foreach (var part in court) part.Object.MoveUnder(s.Group("Rise1"));
        foreach (var part in ambush) part.SinkDepth = AmbushDepth;
        return ambush;
    }

    /// <summary>The script looks for the stage three levels above its cue.</summary>
    static void Scene(Stretch s, char letter, string storyEvent, Ch3SpecialTriggers script)
    {
        // The cue is put under Cues, which is under Scenes, which is under the stretch: that makes
        // the three levels. One folder more or less and the search would end at the wrong object.
        var cue = s.Cue(letter).Starts(storyEvent, s.One(letter), script).Trigger.Owner;
        cue.MoveUnder(s.Group("Scenes/Cues"));
    }
}
