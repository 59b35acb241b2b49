namespace Velmora.Game;

/// <summary>Values that hold for one run only.</summary>
public static class VolatileGameValues
{
    /// <summary>The factor by which the resolution cap scaled both sides of the screen.</summary>
    [ThreadStatic] public static float pixelScale;

    internal static void ResetForNewRun() => pixelScale = 1;
}
