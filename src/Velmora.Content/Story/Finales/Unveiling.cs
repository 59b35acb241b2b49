namespace Velmora.Content;

/// <summary>Sits on a dais's light, and shows the dais itself when that is lit.</summary>
sealed class Unveiling : Component
{
    protected override void OnEnable() => Show(Owner.Parent!, true);

    public static void Show(SceneObject dais, bool shown)
    {
        foreach (var part in dais.Child("RotateContainer").Children)
            if (part.Name is "FinalTile" or "Petals") part.Get<MeshRenderer>().Enabled = shown;
    }
}
