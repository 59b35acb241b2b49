namespace Velmora.Game;

/// <summary>Shows a tile's shadow, and a warp pad's particles, only while the bexil is at the tile's height.</summary>
public sealed class FloorTileController : GameComponent
{
    [Stored] public bool forceShadow;

    SceneObject? tileShadow;
    WarpTrigger? warp;

    /// <summary>Applied even when it repeats itself, which finishes a fade cut short while the tile was hidden.</summary>
    public void EnableShadows(bool enable)
    {
        enable |= forceShadow && tileShadow is not null;
        tileShadow?.SetActive(enable);
        warp?.ShowParticleSystem(enable);
    }

    protected override void OnCreate()
    {
        tileShadow = Owner.Find("TileShadow");
        if (Owner.Parent is { } pad && pad.Name.StartsWith("Warp", StringComparison.Ordinal))
            warp = pad.Child("WarpTrigger").Get<WarpTrigger>();
    }

    protected override void OnStart()
    {
        TurnOffWalls();
        if (Owner.Tag == "ShadowFloor") tileShadow?.Layer = Layer.Default;
        else if (Owner.Tag != "FloorTile") EnableShadows(false);
        warp?.TurnOffParticles();
    }

    void TurnOffWalls()
    {
        foreach (var wall in Owner.ChildrenNamedLike("SmallWall")) wall.Get<MeshRenderer>().Enabled = false;
    }
}
