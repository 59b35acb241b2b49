namespace Velmora.Content;

/// <summary>Shows the dotted arc of the throw that the bexil would get just now: with air or without.</summary>
sealed class FlipperGuide : GameComponent
{
    SceneObject arc = null!;
    SceneObject airArc = null!;

    protected override void OnCreate()
    {
        arc = Owner.Child("Arc");
        airArc = Owner.Child("AirArc");
    }

    protected override void OnFrame()
    {
        arc.SetActive(!Bexil.Air.airPowerActive);
        airArc.SetActive(Bexil.Air.airPowerActive);
    }
}
