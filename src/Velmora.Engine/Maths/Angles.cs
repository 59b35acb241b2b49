namespace Velmora.Engine;

/// <summary>Angles in degrees. Euler angles apply z, then x, then y; a yaw of 90 turns +z into +x.</summary>
public static class Angles
{
    public static float Sin(float degrees) => float.SinPi(degrees / 180);
    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    /// <summary>The same angle in [0, 360).</summary>
    public static float Clamp0360(float degrees)
    {
        var wrapped = degrees - MathF.Floor(degrees / 360) * 360;
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Delta(float from, float to)
    {
        var turn = Clamp0360(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The level direction into which a yaw turns +z.</summary>
    public static Vector3 Heading(float yaw) => new(Sin(yaw), 0, Cos(yaw));

    public static Quaternion FromYaw(float degrees) => FromEuler(new(0, degrees, 0));

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (yaw, roll) = MathF.Abs(m.M32) < 0.99999f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Tidy(pitch), Tidy(yaw), Tidy(roll));

        // A quarter turn must read back as exactly 90, and no turn as 0 rather than 359.9999.
        static float Tidy(float radians) => Clamp0360(MathF.Round(float.RadiansToDegrees(radians), 3));
    }

    /// <summary>
    /// The rotation that turns +z along a direction, with +y as near to <paramref name="up"/> as can be.
    /// </summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        forward = forward.Unit();
        if (forward == Vector3.Zero) return Quaternion.Identity;
        var right = Vector3.Cross(up, forward).Unit();
        if (right == Vector3.Zero) right = Vector3.Cross(new(forward.Y, forward.Z, -forward.X), forward).Unit();
        up = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(new(
            right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1));
    }
}
