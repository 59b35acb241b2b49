/*
 * Each frame picks the wanted state, advances its clock and blends the joints from a snapshot
 * towards that state's motion. A change of state snapshots the pose last shown, so even an
 * interrupted blend carries on from where the joints stood. While the platform is not watched the
 * joints are left alone, but the clock and the state's event still run.
 */
namespace Velmora.Engine;

/// <summary>Poses jointed objects by the first state whose parameter is true, or else by the last state.</summary>
public sealed class Animator : Component
{
    [Stored] SceneObject[] joints = [];
    [Stored] Rest[] rests = [];
    [Stored] AnimationState[] states = [];
    [Stored] List<string> raised = [];

    Pose pose = null!;
    Pose.JointPose[] shown = [];
    Pose.JointPose[] blendFrom = [];
    AnimationState? state;
    float stateTime;

    public Animator() { }

    /// <summary>The joints' names must differ. As they stand now, they are at rest.</summary>
    public Animator(IEnumerable<SceneObject> joints, params AnimationState[] states)
    {
        this.joints = [.. joints];
        this.states = states;
        rests = [.. this.joints.Select(joint => new Rest(joint.LocalPosition, joint.LocalRotation, joint.LocalScale))];
    }

    public bool GetBool(string parameter) => raised.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        // Removing first keeps a name in the list at most once, so a single removal clears it.
        raised.Remove(parameter);
        if (value) raised.Add(parameter);
    }

    protected internal override void OnCreate()
    {
        pose = new(joints);
        shown = new Pose.JointPose[joints.Length];
        blendFrom = new Pose.JointPose[joints.Length];
    }

    protected internal override void OnEnable()
    {
        (state, stateTime) = (Wanted(), 0);
        if (Scene.Platform.Watched) Show(state, blend: 1);
        // Without this copy, the next AfterFrame would ease in from an older snapshot.
        shown.CopyTo(blendFrom, 0);
    }

    protected internal override void AfterFrame()
    {
        var wanted = Wanted();
        if (wanted != state)
        {
            (state, stateTime) = (wanted, 0);
            shown.CopyTo(blendFrom, 0);
        }

        var before = stateTime;
        stateTime += FrameTime;
        if (Scene.Platform.Watched) Show(wanted, Ease.InOut(stateTime / wanted.BlendSeconds));
        // The span is half-open, so neighbouring frames cannot both fire: with a time of 0.5, a
        // frame from 0.48 to 0.5 skips the event and the next one calls it.
        if (wanted.Event is var (time, call) && before <= time && time < stateTime) call(Owner);
    }

    /// <summary>
    /// The order of the states is their priority. The last is the fallback even while its parameter
    /// is false, so there must be at least one.
    /// </summary>
    AnimationState Wanted()
    {
        foreach (var candidate in states)
            if (GetBool(candidate.Parameter)) return candidate;
        return states[^1];
    }

    void Show(AnimationState playing, float blend)
    {
        pose.Clear();
        playing.Motion(pose, stateTime);
        for (var i = 0; i < joints.Length; i++)
        {
            var (from, to, rest) = (blendFrom[i], pose.Joints[i], rests[i]);
            shown[i] = new(
                Vector3.Lerp(from.Euler, to.Euler, blend),
                Vector3.Lerp(from.Offset, to.Offset, blend),
                Ease.Lerp(from.Scale, to.Scale, blend));
            joints[i].LocalPosition = rest.Position + shown[i].Offset;
            joints[i].LocalRotation = rest.Rotation * Angles.FromEuler(shown[i].Euler);
            joints[i].LocalScale = rest.Scale * shown[i].Scale;
        }
    }

    readonly record struct Rest(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
