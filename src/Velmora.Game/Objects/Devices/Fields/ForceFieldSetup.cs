namespace Velmora.Game;

/// <summary>Paints a whole colour gate at start: its walls, its glow and the dark ground under the glow.</summary>
public sealed class ForceFieldSetup : GameComponent
{
    const float DarknessAlpha = 185;

    [Stored] public string forceFieldColor = "Red";

    /// <summary>How many times brighter than its colour a field glows.</summary>
    public static float GlowOf(string color) => color == "Green" ? 16 : 4;

    protected override void OnStart()
    {
        foreach (var wall in Owner.ChildrenNamedLike("Wall"))
            wall.Get<ForceFieldController>().SetWallColor(forceFieldColor);

        Color color = HelperMethods.GetColorByString(forceFieldColor);
        MaterialOf("ForceFieldInside").SetColor("PortalColor", color * GlowOf(forceFieldColor));
        MaterialOf("ForceFieldDarkness").Tint = color with { A = DarknessAlpha };
    }

    Material MaterialOf(string mesh) => Owner.Child("ForceFieldMeshes").Child(mesh).Get<MeshRenderer>().Material;
}
