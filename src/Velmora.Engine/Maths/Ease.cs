/*
 * Moves values toward a target by a fraction, by a fixed step or by damping, for which the caller
 * keeps the velocity between frames. The scalar and angle forms of SmoothDamp go through the
 * vector form. The angle forms first swap the target for the one that the shortest turn reaches,
 * so a result may lie outside [0, 360).
 */
namespace Velmora.Engine;

/// <summary>The easing steps that timed sequences are made of.</summary>
public static class Ease
{
    /// <summary>
    /// Returning the end itself avoids a rounding error in the sum.
    /// </summary>
    public static float Lerp(float from, float to, float u) => u >= 1 ? to : from + (to - from) * MathF.Max(u, 0);

    /// <summary>Slow at both ends of [0, 1].</summary>
    public static float InOut(float u)
    {
        u = Math.Clamp(u, 0, 1);
        return u * u * (3 - 2 * u);
    }

    public static float MoveToward(float current, float target, float step) =>
        MathF.Abs(target - current) <= step ? target : current + MathF.CopySign(step, target - current);

    public static Vector3 MoveToward(Vector3 current, Vector3 target, float step)
    {
        var distance = Vector3.Distance(current, target);
        // The test for zero keeps a negative step from dividing by zero.
        return distance <= step || distance == 0 ? target : current + (target - current) * (step / distance);
    }

    /// <summary>
    /// From 350 toward 10 by 5, the target becomes 370 and the result 355.
    /// </summary>
    public static float MoveTowardAngle(float current, float target, float step) =>
        MoveToward(current, current + Angles.Delta(current, target), step);

    /// <summary>The critically damped approach. It never passes the target.</summary>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float frameTime,
        float topSpeed = float.PositiveInfinity)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * frameTime;
        // Approximates e^-x: for x = 1 it gives 1 / 2.715, or 0.368.
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var limit = new Vector3(topSpeed * smoothTime);
        var change = Vector3.Clamp(current - target, -limit, limit);
        var push = (velocity + omega * change) * frameTime;
        velocity = (velocity - omega * push) * decay;

        // Under a top speed the step aims at a nearer point; without one, that point is the target.
        var aim = float.IsFinite(topSpeed) ? current - change : target;
        var result = aim + (change + push) * decay;
        // A positive product means that the result lies beyond the target, so the move ends there
        // at rest.
        if (Vector3.Dot(target - current, result - target) <= 0) return result;
        velocity = Vector3.Zero;
        return target;
    }

    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float frameTime,
        float topSpeed = float.PositiveInfinity)
    {
        var speed = new Vector3(velocity, 0, 0);
        var result = SmoothDamp(new(current, 0, 0), new(target, 0, 0), ref speed, smoothTime, frameTime, topSpeed);
        velocity = speed.X;
        return result.X;
    }

    public static float SmoothDampAngle(
        float current, float target, ref float velocity, float smoothTime, float frameTime) =>
        SmoothDamp(current, current + Angles.Delta(current, target), ref velocity, smoothTime, frameTime);
}
