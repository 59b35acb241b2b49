namespace Velmora.Game;

/// <summary>
/// Makes a story character a fireball target. The fireball never harms her: the tap starts her escape.
/// </summary>
public sealed class SentientFireReceive() : FireballTarget("Sentient", yOffset: 1, "SentientTouchCollider")
{
    public const string WitchEscape = "Ch4Fireball";

    [Stored] public string uniqueStringId = "";

    protected override IEnumerable<Material> FlashMaterials =>
        Owner.Get<SentientManager>().BodyMaterial is { } body ? [body] : [];

    public override void PlayerTouch()
    {
        if (uniqueStringId != WitchEscape) return;
        base.PlayerTouch();
        Owner.Get<Ch4SpecialTriggers>().WomanEscapeFireball(Owner);
    }

    public override void Explode() { }

    protected override void OnFrame() => CheckBexilRange();
}
