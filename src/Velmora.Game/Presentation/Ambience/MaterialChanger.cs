namespace Velmora.Game;

/// <summary>Gives the meshes below it a shared material, so that they follow each checkpoint's colours.</summary>
public sealed class MaterialChanger : GameComponent
{
    const int BaseMaterialNum = 100;

    static readonly string[] Exempt = ["Darkness", "Inside", "Particles", "Blade", "Button", "TileShadow", "Water"];

    [Stored] public int materialNum;

    protected override void OnStart()
    {
        var material = materialNum >= BaseMaterialNum
            ? Display.baseMaterial
            : Display.Interactive(materialNum is >= 1 and <= 4 ? materialNum : 0);
        foreach (var drawable in Owner.GetAllBelow<Drawable>(includeInactive: true))
            if (!Exempt.Any(drawable.Owner.Name.Contains)) drawable.Material = material;
    }
}
