/*
 * Holds an object's pose relative to its parent and works out the world matrix and rotation when
 * they are asked for. Every setter, local or world, ends in Change, which marks the object and all
 * below it as moved; the next read of World or Rotation refreshes the cache, parents first. World
 * setters convert to local values once, so the object still follows its parent afterwards.
 */
namespace Velmora.Engine;

// Space is left-handed with y up. World values are cached until the object or a parent moves.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world;
    Quaternion worldRotation;
    bool moved = true;

    /// <summary>The one collider of this object, told whenever the object moves.</summary>
    internal Collider? Collider { get; set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (moved) Refresh();
            return worldRotation;
        }
        // World rotation is the parent's times the local one, so the parent's is undone from the
        // left. The conjugate is the inverse only for quaternions of unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    /// <summary>World height; setting it keeps x and z.</summary>
    public float Height
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>World heading in degrees; setting it removes any tilt.</summary>
    public float Yaw
    {
        get => Euler.Y;
        set => Euler = new(0, value, 0);
    }

    public ref readonly Matrix4x4 World
    {
        get
        {
            if (moved) Refresh();
            return ref world;
        }
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(localRotation * Angles.FromEuler(new(x, y, z)));

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, World);

    /// <summary>
    /// A world matrix without an inverse, as with a scale of 0 on one axis, gives the zero vector.
    /// Setting Position under such a parent therefore puts the object at its parent's origin.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        // A refresh also refreshes the parents, so nothing below a moved object can be up to date,
        // and the walk may stop here. The collider is likewise told only once until the next
        // refresh.
        if (moved) return;
        moved = true;
        Collider?.MarkMoved();
        foreach (var child in children) child.MarkMoved();
    }

    void Refresh()
    {
        world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        world.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            // Vectors are multiplied from the left, so the local matrix comes first. A child at x
            // = 1 under a parent at x = 5 with scale 2 lands at 1 * 2 + 5 = 7. Reading
            // Parent.World also brings the parent's worldRotation up to date, so the next line can
            // use the field directly.
            world *= Parent.World;
            worldRotation = Parent.worldRotation * localRotation;
        }

        moved = false;
    }
}
