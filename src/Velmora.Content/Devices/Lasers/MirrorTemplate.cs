namespace Velmora.Content;

/// <summary>
/// A mirror is a two-sided glass afloat over a pedestal. Unturned it runs from (−x, −z) to (+x, +z) and faces the
/// camera; a quarter turn would show it edge-on, so the glass stands a little askew over a bar on its true line.
/// </summary>
public static class MirrorTemplate
{
    const float Skew = 27;

    static readonly Material Glass = Paint.Flat(Color.White.Times(1.1f));

    static readonly Mesh Frame = Sculptor.Mesh(s =>
    {
        var upright = s.At(0, 1.05f, 0).Turned(90, 0, 0);
        upright.Tinted(BeamParts.Brass).Hoop(8, 0.38f, 0.48f, 0.09f);
        s.Tinted(BeamParts.Iron).Mirrored(side => side.At(0.48f, 1.05f, 0).Gem(4, 0.07f, 0.3f));
        s.Tinted(BeamParts.Brass).At(0, 1.58f, 0).Gem(4, 0.08f, 0.22f);
    });

    static readonly Mesh Pane = Sculptor.Mesh(s =>
    {
        var upright = s.At(0, 1.05f, 0).Turned(90, 0, 0);
        upright.Tinted(new(0.62f, 0.78f, 0.92f)).Lathe(8, (0.39f, -0.05f), (0.39f, 0.05f));
        s.At(0, 1.05f, 0).Turned(0, 0, -35).Box(0.1f, 0.56f, 0.11f).At(0.13f, 0, 0).Box(0.04f, 0.42f, 0.11f);
    });

    static readonly Mesh Cradle = Sculptor.Mesh(s => s.Tinted(BeamParts.Iron).At(0, 0.43f, 0).Box(0.95f, 0.08f, 0.16f));

    /// <summary>The beam ends in the middle of the cell that lies <paramref name="reach"/> cells away.</summary>
    public static SceneObject Build(int reach, Material pedestal)
    {
        var length = reach - 0.5f;
        var mirror = new SceneObject("LaserMirror")
            .With(new LaserMirrorController { laserLength = [length, length, length, length] });
        BeamParts.AddPedestal(mirror, pedestal);

        var models = mirror.AddChild("MaterialChangerMirror");
        models.AddModel("Cradle", Cradle, Paint.Plain);
        var glass = models.AddModel("LaserMirror", Frame, Paint.Plain);
        glass.AddModel("Pane", Pane, Glass);
        glass.LocalEuler = new(0, Skew, 0);
        glass.LocalScale = new(1.1f, 1.05f, 1);
        var face = mirror.AddChild("MirrorCollider", Vector3.UnitY)
            .With(new BoxCollider { Size = new(0.8f, 0.8f, 0.04f) });
        models.LocalEuler = face.LocalEuler = new(0, -45, 0);
        BeamParts.AddBeam(mirror);
        return mirror;
    }
}
