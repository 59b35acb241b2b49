namespace Velmora.Content;

/// <summary>
/// The contact volume of a device that takes the bexil away before it reaches the middle of the tile.
/// </summary>
public static class Footfall
{
    // The bexil's underside meets this speck 0.4 from the middle: more than the longest frame can carry it.
    const float SpeckHeight = 0.73f;

    /// <summary>Gives the volume to an object that stands at some height above its tile's origin.</summary>
    public static SceneObject WithFootfall(this SceneObject target, float height = 0) =>
        target.WithVolume(new(0.01f), new(0, SpeckHeight - height, 0));
}
