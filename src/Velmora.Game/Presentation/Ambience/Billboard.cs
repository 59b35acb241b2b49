namespace Velmora.Game;

/// <summary>Keeps a flat object parallel to the screen.</summary>
public sealed class Billboard : Component
{
    protected override void OnFrame() => Owner.Rotation = Scene.MainCamera.Owner.Rotation;
}
