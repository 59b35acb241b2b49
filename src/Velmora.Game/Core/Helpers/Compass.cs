namespace Velmora.Game;

/// <summary>The four move directions. On screen, north runs up and right, and east down and right.</summary>
public static class Compass
{
    public static Vector3 North => Vector3.UnitZ;
    public static Vector3 East => Vector3.UnitX;
    public static Vector3 South => new(0, 0, -1);
    public static Vector3 West => new(-1, 0, 0);
}
