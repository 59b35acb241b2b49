namespace Velmora.Content;

/// <summary>A force field fills one cell, and shows as a pane of coloured light in a gateway.</summary>
public static class ForceFieldTemplate
{
    const float FacingTheCamera = -45;

    // The bexil meets the wall a tenth of a tile from home, so even the longest frame leaves it nearer home than here.
    const float WallWidth = 0.84f;

    static readonly Material Sparks = Paint.Spark(2);

    static readonly Material Gleam = Paint.Flat(new(1, 1, 1, 0.4f), Blend.Additive);

    static readonly AnimationState Humming = new("", (pose, time) =>
        pose.Scale("Ripple", 0.72f + 0.14f * Angles.Sin(140 * time)));

    public static SceneObject Build(string color)
    {
        var field = new SceneObject("ForceField").With(new ForceFieldSetup { forceFieldColor = color });
        field.AddModel("Footprint", FieldMeshes.Footprint, Paint.Flat(HelperMethods.GetColorByString(color), Blend.Alpha));
        var meshes = field.AddChild("ForceFieldMeshes");
        meshes.AddModel("Frame", FieldMeshes.Frame, Paint.Plain);
        meshes.AddModel("ForceFieldDarkness", FieldMeshes.Lining, Paint.Shaded(Color.White).Own());
        meshes.AddModel("ForceFieldInside", FieldMeshes.Pane, Glow(color));
        var ripple = meshes.AddModel("Ripple", FieldMeshes.Ripple, Gleam, Grid.Up * FieldMeshes.Middle);
        meshes.Add(new Animator([ripple], Humming));

        field.AddChild("Wall", Vector3.UnitY)
            .WithVolume(new(WallWidth, 1, WallWidth))
            .With(new ForceFieldController(), new ParticleEmitter
            {
                Material = Sparks,
                PlayOnAwake = false,
                Shape = EmitterShape.Box,
                ShapeSize = Vector3.One,
                Burst = 18,
                Rate = 24,
                MaxParticles = 48,
                Spread = 1,
                StartSpeed = (0.6f, 1.8f),
                Drag = 3,
                StartSize = (0.25f, 0.5f),
                StartLifetime = (0.3f, 0.6f),
                EndScale = 0.2f,
            });
        return field;
    }

    /// <summary>Stands the gateway across the way that runs through its cell, if just one does.</summary>
    public static void Align(Piece field)
    {
        var (north, east) = (Openings(North), Openings(East));
        field.Object.Child("ForceFieldMeshes").Yaw = north > east ? 0 : east > north ? -90 : FacingTheCamera;

        int Openings(Vector3 way) => Opening(field.Cell.Toward(way)) + Opening(field.Cell.Toward(-way));
        static int Opening(Cell? cell) => cell is not { IsFloor: true } ? 0 : cell.Holds<ForceFieldSetup>() ? 1 : 3;
    }

    // The setup's colour is many times too bright and too opaque to show a hue, or the bexil behind it.
    static Material Glow(string color)
    {
        var excess = ForceFieldSetup.GlowOf(color);
        var tone = Color.White.Times(1.35f / excess);
        var glow = Paint.Tones(tone, tone, tone, Blend.Additive).Own();
        glow.Opacity = 0.75f / excess;
        glow.Darkness = 1;
        return glow;
    }
}
