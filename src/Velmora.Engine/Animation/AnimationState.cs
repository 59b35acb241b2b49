namespace Velmora.Engine;

/// <summary>
/// A pose or a cycle, given the seconds since it was entered, that plays while its parameter is true.
/// </summary>
public sealed record AnimationState(string Parameter, Action<Pose, float> Motion)
{
    /// <summary>How long it takes to ease into this state.</summary>
    public float BlendSeconds { get; init; } = 0.2f;

    /// <summary>Called with the animator's object once per visit, so many seconds in.</summary>
    public (float Time, Action<SceneObject> Call)? Event { get; init; }
}
