namespace Velmora.Game;

/// <summary>
/// Finds the scene's objects by their fixed names, and holds the shared colour and geometry routines.
/// </summary>
public sealed class HelperMethods : Component
{
    /// <summary>2 to the power 1.6: bright enough to bloom.</summary>
    const float LaserBrightness = 3.0314331f;

    public SceneObject GetLevelXform() => Scene.Root("Level");
    public SceneObject GetBexilXform() => GetLevelXform().Child("Bexil");
    public SceneObject GetCanvasXform() => Scene.Root("Canvas");

    public SceneObject? GetCurrentLvlXform() =>
        GetLevelXform().Children.FirstOrDefault(child => child.Name.StartsWith("Level", StringComparison.Ordinal));

    public SceneObject? GetActiveSentientTransform(int sentientIDnum) =>
        GetLevelXform().GetAllBelow<SentientManager>().Find(sentient => sentient.sentientId == sentientIDnum)?.Owner;

    public static Color32 GetColorByString(string? colorString) => colorString switch
    {
        "Gray" => GameConstants.grayColor,
        "Purple" => GameConstants.purpleColor,
        "Blue" => GameConstants.blueColor,
        "Red" => GameConstants.redColor,
        "Green" => GameConstants.greenColor,
        _ => default,
    };

    /// <summary>The top, front and right tones of a character or creature.</summary>
    public static Color32[] GetSentientColorsByString(string color) => color switch
    {
        "Blue" => [new(154, 255, 247), new(122, 222, 215), new(91, 173, 207)],
        "Red" => [(Color32)SetLaserColor(null, "Red"), new(255, 190, 188), new(227, 133, 160)],
        _ => new Color32[3],
    };

    public static Color SetLaserColor(Material? laserMaterial, string laserColor)
    {
        var color = (Color)GetColorByString(laserColor) * LaserBrightness;
        laserMaterial?.SetColor("LaserColor", color);
        if (laserColor is "Blue" or "Green")
            laserMaterial?.SetFloat("LaserDarkness", laserColor == "Blue" ? 0.4f : 0.2f);
        return color;
    }

    public static bool SamePosition(Vector3 a, Vector3 b, float threshold) =>
        Vector3.DistanceSquared(a, b) < threshold * threshold;

    public static bool SameEulerAngles(Vector3 a, Vector3 b, float threshold)
    {
        for (var axis = 0; axis < 3; axis++)
            if (MathF.Abs(Angles.Delta(a[axis], b[axis])) > threshold) return false;
        return true;
    }

    /// <summary>The position that would put the pivot of one rectangle on the pivot of another.</summary>
    public static Vector2 SwitchToRectTransform(UiRect from, UiRect to) =>
        to.PositionAt(Vector2.Transform(Vector2.Zero, from.ToScreen));

    /// <summary>On a tie the lower index wins.</summary>
    public static int LargestAbsV3Index(Vector3 vector)
    {
        var size = Vector3.Abs(vector);
        return size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
    }
}
