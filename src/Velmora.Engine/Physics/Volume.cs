/*
 * Tells whether two shapes overlap, which point of one is nearest and where a ray enters it. One
 * struct serves both shapes: a sphere has its radius in all three parts of half and an identity
 * rotation. For boxes, points and rays are turned into the box's own axes, where plain comparisons
 * per axis suffice, and the result is turned back.
 */
namespace Velmora.Engine;

/// <summary>A sphere or a turned box as it stands in the world.</summary>
readonly struct Volume
{
    readonly Vector3 half;
    /// <summary>
    /// Half the size of the upright box that encloses the shape.
    /// </summary>
    readonly Vector3 reach;
    readonly Quaternion rotation;

    Volume(Vector3 center, Vector3 half, Quaternion rotation, Vector3 reach, bool isSphere) =>
        (Center, this.half, this.rotation, this.reach, IsSphere) = (center, half, rotation, reach, isSphere);

    public Vector3 Center { get; }
    public bool IsSphere { get; }
    public float Radius => half.X;

    /// <summary>
    /// Only a volume without any extent is empty; a flat box still counts.
    /// </summary>
    bool IsEmpty => half == Vector3.Zero;

    public static Volume Sphere(Vector3 center, float radius) =>
        new(center, new(radius), Quaternion.Identity, new(radius), isSphere: true);

    public static Volume Box(Vector3 center, Vector3 half, Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        // Half sizes (2, 1, 1) turned by 45 degrees about y reach 2.12 in x and z, and 1 in y.
        var reach = Vector4.Abs(axes.X) * half.X + Vector4.Abs(axes.Y) * half.Y + Vector4.Abs(axes.Z) * half.Z;
        return new(center, half, rotation, reach.AsVector3(), isSphere: false);
    }

    /// <summary>
    /// Two boxes are compared by their upright bounds, which is exact at the quarter turns of the grid.
    /// </summary>
    public bool Overlaps(in Volume other)
    {
        // The strict comparison means that faces which merely meet do not overlap.
        if (!Vector3.LessThanAll(Vector3.Abs(Center - other.Center), reach + other.reach)) return false;
        if (IsEmpty || other.IsEmpty) return false;
        if (IsSphere) return Vector3.Distance(other.Nearest(Center), Center) < Radius;
        // Two boxes are settled by the bounds above. A box against a sphere lets the sphere do the
        // test, so the call goes only one level deep.
        return !other.IsSphere || other.Overlaps(this);
    }

    /// <summary>The point of this volume nearest to a point; the point itself when it is inside.</summary>
    public Vector3 Nearest(Vector3 point) => IsSphere
        ? Ease.MoveToward(Center, point, Radius)
        : Center + Vector3.Transform(Vector3.Clamp(Inward(point - Center), -half, half), rotation);

    /// <summary>Where a ray enters. A ray that starts inside does not.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (IsEmpty) return false;
        return IsSphere
            ? CastSphere(origin - Center, direction, ref distance, ref normal)
            : CastBox(Inward(origin - Center), Inward(direction), ref distance, ref normal);
    }

    /// <summary>
    /// The conjugate undoes the rotation only for a unit quaternion.
    /// </summary>
    Vector3 Inward(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(rotation));

    bool CastSphere(Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        // Needs a unit direction. From 5 in front of a sphere of radius 1, outside is 24, approach
        // 5 and depth 1, so the distance is 4.
        var outside = origin.LengthSquared() - Radius * Radius;
        var approach = -Vector3.Dot(origin, direction);
        var depth = approach * approach - outside;
        if (outside <= 0 || approach < 0 || depth < 0) return false;
        distance = approach - MathF.Sqrt(depth);
        normal = (origin + direction * distance).Unit();
        return true;
    }

    bool CastBox(Vector3 origin, Vector3 direction, ref float distance, ref Vector3 normal)
    {
        // The ray is inside the box from its latest entry on any axis until its earliest exit.
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray along the faces never crosses them: it misses or this axis sets no limit.
            // Dividing would also fail here.
            if (MathF.Abs(direction[axis]) < 1e-6f)
            {
                if (MathF.Abs(origin[axis]) > half[axis]) return false;
                continue;
            }

            // This is the face where the ray leaves. With half 1, origin -3 and direction 1, it
            // enters at 2 and leaves at 4.
            var face = MathF.CopySign(half[axis], direction[axis]);
            var near = (-face - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (face - origin[axis]) / direction[axis]);
            if (near <= enter) continue;
            enter = near;
            normal = Vector3.Zero.WithElement(axis, -MathF.Sign(direction[axis]));
        }

        (distance, normal) = (enter, Vector3.Transform(normal, rotation));
        // An entry at or below 0 means that the ray starts in the box or has it behind.
        return enter > 0 && enter <= leave;
    }
}
