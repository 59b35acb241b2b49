/*
 * Turns both rings each frame by speed times frame time, so the pace does not depend on the frame
 * rate.
 */
namespace Velmora.Game;

/// <summary>While enabled, turns two rings against each other like a gyroscope.</summary>
public sealed class LoadingAnimation : Component
{
    const float InnerDegreesPerSecond = 225;
    /// <summary>
    /// Half the inner speed, the other way: in 1.6 seconds the inner ring turns 360 degrees and the
    /// outer one 180 back.
    /// </summary>
    const float OuterDegreesPerSecond = -112.5f;

    SceneObject innerRing = null!;
    SceneObject outerRing = null!;

    public static void Spin(SceneObject inner, SceneObject outer, float seconds)
    {
        inner.Turn(0, InnerDegreesPerSecond * seconds, 0);
        outer.Turn(0, OuterDegreesPerSecond * seconds, 0);
    }

    protected override void OnCreate()
    {
        innerRing = Owner.Child("InnerRing");
        outerRing = Owner.Child("OuterRing");
    }

    protected override void OnFrame() => Spin(innerRing, outerRing, FrameTime);
}
