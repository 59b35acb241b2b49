namespace Velmora.Engine;

/// <summary>What the game asks of a vector beyond what it can do itself.</summary>
public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    /// <summary>The nearest point with whole coordinates.</summary>
    public static Vector3 Rounded(this Vector3 vector) => Vector3.Round(vector);

    /// <summary>The horizontal part.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };
}
