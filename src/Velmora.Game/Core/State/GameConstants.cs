namespace Velmora.Game;

/// <summary>The numbers and colours that the whole game agrees on.</summary>
public static class GameConstants
{
    public const float standardCameraSize = 15.5f;

    /// <summary>Seconds in line with a target before it flashes and can be tapped.</summary>
    public const float fireballTouchThreshold = 0.5f;

    public static readonly IReadOnlyList<int> levelsPerChapter = [4, 6, 6, 6, 8];

    public static readonly Color32 grayColor = new(128, 128, 128);
    public static readonly Color32 purpleColor = new(104, 87, 180);
    public static readonly Color32 blueColor = new(112, 228, 239);
    public static readonly Color32 redColor = new(254, 74, 73);
    public static readonly Color32 greenColor = new(28, 223, 88);

    public static readonly Vector2 lineOffsetForSentients = new(12.5f, 200);
    public static readonly Vector2 lineOffsetForBexil = new(0, 50);

    // Remote configuration may overwrite these two, so each thread's game has its own.
    [ThreadStatic] public static float swipeThresholdInDPs;
    [ThreadStatic] public static bool joystickFollowsTouch;

    internal static void ResetForNewRun()
    {
        swipeThresholdInDPs = 32;
        joystickFollowsTouch = false;
    }
}
