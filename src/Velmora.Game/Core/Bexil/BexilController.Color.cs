namespace Velmora.Game;

// The colour that force fields ask for, and that beams and pickups give.
public sealed partial class BexilController
{
    const string ColorProperty = "_DiffuseColor";
    const float BeamFadeSeconds = 0.5f;
    const float PurpleLingers = 0.1f;
    const float TrailLingers = 0.25f;

    public string bexilColor = "Gray";

    readonly List<string> lasersTouchingBexil = [];
    ParticleEmitter particleContinuousPS = null!;
    float particleCooldown;
    float laserMixCooldown;
    Routine? colorFade;

    public void ChangeBexilColorPublic(string newColorString, float colorChangeTime) =>
        StartColorChange(newColorString, colorChangeTime, playSound: newColorString != "Gray");

    /// <summary>Called in every physics step in which a beam touches the bexil.</summary>
    public void LaserHit(string laserColor) => lasersTouchingBexil.Add(laserColor);

    void HandleLasers()
    {
        if (lasersTouchingBexil.Count == 0) return;

        // Only the first beam of the frame can mix with another.
        var color = lasersTouchingBexil[0];
        if (color is "Red" or "Blue" && lasersTouchingBexil.Contains(color == "Red" ? "Blue" : "Red"))
            laserMixCooldown = PurpleLingers;
        if (laserMixCooldown > 0) color = "Purple";
        if (color != bexilColor) StartColorChange(color, BeamFadeSeconds, playSound: true);
        particleCooldown = TrailLingers;
        lasersTouchingBexil.Clear();
    }

    void StartColorChange(string color, float seconds, bool playSound)
    {
        if (playSound) Audio.PlayColorChange();
        Haptics.PlayColorChangeVibrate();

        // An older, slower fade would end last and leave the bexil looking a colour that it does not have.
        colorFade?.Stop();
        colorFade = Run(
            ChangeBexilColor(mesh.Material.GetColor(ColorProperty), HelperMethods.GetColorByString(color), seconds));
        bexilColor = color;
    }

    IEnumerable<Wait> ChangeBexilColor(Color from, Color to, float seconds)
    {
        particleContinuousPS.StartColor = to;
        return Time.Over(seconds, share => mesh.Material.SetColor(ColorProperty, Color.Lerp(from, to, share)));
    }

    void SetBexilColor(string color)
    {
        colorFade?.Stop();
        lasersTouchingBexil.Clear();
        bexilColor = color;
        mesh.Material.SetColor(ColorProperty, HelperMethods.GetColorByString(color));
    }
}
