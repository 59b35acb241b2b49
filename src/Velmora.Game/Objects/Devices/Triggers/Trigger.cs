namespace Velmora.Game;

/// <summary>
/// Makes a level react: moves and turns up to four things each, plays a sound, speaks, or fires a story event.
/// A <see cref="RollTrigger"/> or a <see cref="StandingTrigger"/> sets it off.
/// </summary>
[Stored]
public sealed class Trigger : GameComponent
{
    public const int Slots = 4;

    const string SentientCommand = "/Sentient";
    const float AtPose = 0.75f;
    const float AtPoseDegrees = 10;

    public List<SceneObject?> moveObjects = [];
    public List<Vector3> object0Positions = [], object1Positions = [], object2Positions = [], object3Positions = [];
    public List<SceneObject?> rotateObjects = [];
    public List<Vector3> object0Rotations = [], object1Rotations = [], object2Rotations = [], object3Rotations = [];

    /// <summary>"Rise", "Switch", "Slow", or a story event's word, which begins with "Special".</summary>
    public string soundOnEnter = "";

    /// <summary>A line for the bexil, or a command that begins with a slash.</summary>
    public string displayText = "";

    public int sentinelNumber;
    public string cameraSetting = "";

    bool textDisplayed;
    bool specialActivate;

    public List<Vector3> GetPositionArray(int index) =>
        new[] { object0Positions, object1Positions, object2Positions, object3Positions }[index];

    public List<Vector3> GetRotationArray(int index) =>
        new[] { object0Rotations, object1Rotations, object2Rotations, object3Rotations }[index];

    /// <summary>
    /// A plate holds things at pose 1 and releases them to pose 0; a button steps them to their next pose.
    /// </summary>
    public void Activate(bool standingTrigger, bool standingTriggerOn, bool stateChanged)
    {
        if (!stateChanged) return;
        int? platePose = !standingTrigger ? null : standingTriggerOn ? 1 : 0;
        var somethingMoves = MoveObjects(platePose);
        RotateObjects(platePose);
        React(somethingMoves);
        if (displayText != "" && !textDisplayed) textDisplayed = Speak();
        Scene.Single<CameraManager>().UpdateCameras(cameraSetting);
    }

    public static Vector3 ObjectNextMove(SceneObject thing, List<Vector3> positionArray) =>
        NextPose(positionArray, pose => HelperMethods.SamePosition(thing.LocalPosition, pose, AtPose));

    public static Vector3 ObjectNextRotate(SceneObject thing, List<Vector3> rotationArray) =>
        NextPose(rotationArray, pose => HelperMethods.SameEulerAngles(thing.LocalEuler, pose, AtPoseDegrees));

    /// <summary>The pose after the one that matches, or the first when none does.</summary>
    static Vector3 NextPose(List<Vector3> poses, Predicate<Vector3> matches) =>
        poses[(poses.FindIndex(matches) + 1) % poses.Count];

    bool MoveObjects(int? platePose)
    {
        var smoothTime = soundOnEnter switch { "Rise" => 0.5f, "Slow" => 1, _ => Mover.Brisk };
        var somethingMoves = false;
        for (var slot = 0; slot < moveObjects.Count; slot++)
        {
            if (moveObjects[slot] is not { IsDestroyed: false } thing) continue;
            var poses = GetPositionArray(slot);
            if (poses.Count == 0) continue; // Listed only for a story event to find.
            var target = platePose is { } held ? poses[held] : ObjectNextMove(thing, poses);
            somethingMoves |= !Grid.Same(thing.LocalPosition, target);
            Mover.Of(thing).MoveObject(target, smoothTime);
        }

        return somethingMoves;
    }

    void RotateObjects(int? platePose)
    {
        for (var slot = 0; slot < rotateObjects.Count; slot++)
        {
            if (rotateObjects[slot] is not { IsDestroyed: false } thing) continue;
            var poses = GetRotationArray(slot);
            var target = platePose is { } held ? poses[held] : ObjectNextRotate(thing, poses);
            Mover.Of(thing).RotateObject(target);
        }
    }

    void React(bool somethingMoves)
    {
        if (soundOnEnter != "Rise" || somethingMoves) PlaySound();
        if (specialActivate || !soundOnEnter.StartsWith("Special", StringComparison.Ordinal)) return;
        specialActivate = true;
        StoryEvents.SpecialTrigger(this, soundOnEnter);
    }

    void PlaySound()
    {
        if (soundOnEnter == "Rise") Audio.PlayRise();
        if (soundOnEnter != "Switch") return;
        Audio.PlayRollingSwitch();
        Haptics.ButtonPressVibrate();
    }

    /// <summary>False for a command that means nothing.</summary>
    bool Speak()
    {
        if (!displayText.StartsWith('/'))
        {
            Hud.DisplayInGameMessage(displayText, Helper.GetBexilXform(), GameConstants.lineOffsetForBexil);
            return true;
        }

        var fades = displayText.Contains("FadeOut", StringComparison.Ordinal);
        if (fades) Hud.FadeOutMessage(replacingExistingMessage: false);
        if (!displayText.StartsWith(SentientCommand, StringComparison.Ordinal)) return fades;

        var speaker = Helper.GetActiveSentientTransform(sentinelNumber);
        Hud.DisplayInGameMessage(
            displayText.Replace(SentientCommand, ""), speaker, GameConstants.lineOffsetForSentients);
        return true;
    }
}
