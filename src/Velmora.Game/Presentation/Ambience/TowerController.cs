namespace Velmora.Game;

/// <summary>Bobs the ornament above a tower's roof, and opens or shuts its way out.</summary>
[Stored]
public sealed class TowerController : GameComponent
{
    public float amplitude = 0.15f;
    public float yOffset;

    SceneObject? moveXform;
    float randomOffset;

    public void EnableCheckpoint(bool enable) => Owner.Child("CheckPoint").SetActive(enable);

    protected override void OnStart()
    {
        if (Owner.Find("RoofB") is { ActiveSelf: true } roof) moveXform = roof.Find("Top");
        randomOffset = Scene.Dice.Range(0, 1);
    }

    protected override void OnFrame() =>
        moveXform?.LocalPosition =
            moveXform.LocalPosition with { Y = yOffset + MathF.Sin(Seconds + randomOffset) * amplitude };
}
