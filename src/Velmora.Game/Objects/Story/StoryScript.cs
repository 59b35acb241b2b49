namespace Velmora.Game;

/// <summary>
/// The building blocks of every scene: characters, poses, lines, the spell glow, height moves and the hop.
/// </summary>
public abstract class StoryScript : GameComponent
{
    protected SceneObject Character(int id) =>
        Helper.GetActiveSentientTransform(id) ?? throw new InvalidOperationException($"Character {id} is not on stage");

    protected static void SetPose(SceneObject character, string pose, bool on = true) =>
        character.GetBelow<Animator>()!.SetBool(pose, on);

    protected void Say(SceneObject character, string line) =>
        Hud.DisplayInGameMessage(line, character, GameConstants.lineOffsetForSentients);

    /// <summary>Fades a group's spell glow in or out over a second.</summary>
    protected IEnumerable<Wait> FadeGlow(SceneObject group, Color color, bool fadeIn)
    {
        var glow = group.ChildrenNamedLike("FX_Glow").Last().Get<ParticleEmitter>();
        return Time.Over(1, share => glow.ColorOverLifetime =
            new([(0, color), (1, color)], [(0, 0), (0.5f, fadeIn ? share : 1 - share), (1, 0)]));
    }

    protected IEnumerable<Wait> MoveToHeight(SceneObject part, float target, float speed) =>
        Time.Toward(part.Height, target, speed, height => part.Height = height);

    /// <summary>Eases a sunken part up to height 0.</summary>
    protected IEnumerable<Wait> RiseSmoothly(SceneObject part, float smoothTime) =>
        Time.Settle(part.Height, 0, smoothTime, nearEnough: 0.01f, height => part.Height = height);

    protected IEnumerable<Wait> Hop(SceneObject character, Vector3 leap, float flightTime)
    {
        var arc = new Arc(character.Position, leap, flightTime);
        for (var time = 0f; time < flightTime; time += FrameTime)
        {
            character.Position = arc.At(time);
            yield return Wait.Frame;
        }

        character.Position = arc.End;
    }
}
