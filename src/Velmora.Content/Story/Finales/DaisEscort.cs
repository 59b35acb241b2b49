namespace Velmora.Content;

/// <summary>Keeps the witch level with the last dais, so that she rises and flies off with the bexil.</summary>
sealed class DaisEscort : GameComponent
{
    SceneObject centerTile = null!;
    float offset;

    protected override void OnStart()
    {
        centerTile = Owner.Above(1).Child("FinalTileContainer/RotateContainer/CenterTile");
        offset = Owner.Height - centerTile.Height;
    }

    protected override void OnFrame() => Owner.Height = centerTile.Height + offset;
}
