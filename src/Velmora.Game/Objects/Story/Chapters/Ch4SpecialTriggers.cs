/*
 * Runs the fourth chapter's scenes: the witch's pose, the fireball lesson, her escape and the
 * finale. StoryEvents starts all but the escape, which SentientFireReceive starts when the player
 * taps the witch.
 */
namespace Velmora.Game;

/// <summary>The story of the fourth chapter: the fire lesson, and the witch who sidesteps the fireball.</summary>
public sealed class Ch4SpecialTriggers : FinaleScript
{
    public const int Witch = 0;

    public static readonly Vector3 Leap = Vector3.UnitZ;

    const float DodgeDelay = 0.15f;
    const float FlightTime = 0.25f;
    const float PathDelay = 2;

    static readonly Vector2 FanLineOffset = new(0, 110);

    [Stored] public SceneObject? fireTutorialFan;

    public void FireRise() => SetPose(Character(Witch), "Defeat");

    public void FireTutorial()
    {
        var fan = fireTutorialFan!.Get<FanController>();
        Hud.DisplayInGameMessage("COME CLOSER<br>WHEN I FLASH,<br>TAP FOR FIREBALL", fan.Owner, FanLineOffset);
        fan.disableGameMessageOnDestroy = true;
        fan.ShowTap();
    }

    /// <summary>
    /// The caller passes the witch in, so the scene needs no lookup by id; her position in the tree
    /// also leads to the path that opens.
    /// </summary>
    public void WomanEscapeFireball(SceneObject witchXform) => Run(WomanEscapeCoroutine(witchXform));

    public void Chapter4End()
    {
        var stage = Owner.Above(2);
        // Children without a GoblinController are skipped, so the group may hold other objects.
        foreach (var guard in stage.Child("Goblins").Children) guard.TryGet<GoblinController>()?.ExplodeGoblin();
        PlayFinale(chapter: 4, stage.Child("FinalTileContainer"));
    }

    IEnumerable<Wait> WomanEscapeCoroutine(SceneObject witch)
    {
        // Clears the pose that FireRise sets, before the hop begins.
        SetPose(witch, "Defeat", false);
        yield return Wait.Seconds(DodgeDelay);
        yield return Wait.For(Hop(witch, Leap, FlightTime));
        Say(witch, "NOT SO FAST...<br>SEE YOU SOON, YOU <i>ROLLING BALL</i>");
        yield return Wait.Seconds(PathDelay);
        var path = witch.Above(2).Child("PathToFinish");
        // With the distance as the speed, the path arrives in one second from any depth: from -6
        // it moves at 6 a second.
        yield return Wait.For(MoveToHeight(path, 0, speed: MathF.Abs(path.Height)));
    }
}
