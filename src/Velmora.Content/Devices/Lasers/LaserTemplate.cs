namespace Velmora.Content;

/// <summary>A laser is a crystal of its colour in a ringed barrel, on a pedestal. It shines along its −z.</summary>
public static class LaserTemplate
{
    static readonly Mesh Barrel = Sculptor.Mesh(s =>
    {
        var iron = s.Tinted(BeamParts.Iron);
        iron.Lathe(8, (0.32f, 0.4f), (0.26f, 0.5f), (0.1f, 0.58f), (0.1f, 0.75f));
        var axis = s.At(0, 1, 0).Turned(-90, 0, 0);
        axis.Tinted(BeamParts.Iron).Lathe(8, (0.1f, -0.46f), (0.27f, -0.34f), (0.3f, -0.18f));
        axis.Tinted(BeamParts.Iron).Around(4, rib => rib.Rod(new(0, -0.2f, 0.28f), new(0, 0.3f, 0.2f), 0.04f, 0.03f));
        axis.Tinted(BeamParts.Brass).At(0, -0.16f, 0).Hoop(8, 0.22f, 0.34f, 0.08f);
        axis.Tinted(BeamParts.Brass).At(0, 0.3f, 0).Hoop(8, 0.15f, 0.24f, 0.07f);
    });

    static readonly Mesh Crystal = Sculptor.Mesh(s => s.At(0, 1, 0).Turned(-90, 0, 0)
        .Lathe(6, (0.2f, -0.2f), (0.24f, 0), (0.12f, 0.32f), (0, 0.52f)));

    /// <summary>The beam ends in the middle of the cell that lies <paramref name="reach"/> cells away.</summary>
    public static SceneObject Build(string color, int reach, Material pedestal)
    {
        var length = reach - 0.5f;
        var laser = new SceneObject("Laser")
            .With(new LaserController { laserColor = color, laserLength = [length, length, length, length] });
        BeamParts.AddPedestal(laser, pedestal);
        laser.AddModel("Barrel", Barrel, Paint.Plain).Add(new BoxCollider { Size = new(0.6f), Center = Vector3.UnitY });
        laser.AddModel("Crystal", Crystal, Paint.Shaded(((Color)HelperMethods.GetColorByString(color)).Times(1.5f)));
        BeamParts.AddMarker(laser, "StartVFX", new(0, 1, -0.5f));
        BeamParts.AddBeam(laser);
        return laser;
    }
}
