namespace Velmora.Content;

/// <summary>The templates of buttons, plates and cues.</summary>
static class Switches
{
    /// <summary>Reached once the bexil is well on its way into the cell, and never from a neighbouring one.</summary>
    static readonly Vector3 Reach = new(0.2f, 0.6f, 0.2f);

    static readonly Mesh Socket = Sculptor.Mesh(s => s.Lathe(16, (0.48f, 0.5f), (0.45f, 0.57f))
        .Tinted(Emblem.Ink).Lathe(16, (0.41f, 0.57f), (0.41f, 0.575f)));

    static readonly Mesh Stem = Sculptor.Mesh(s => s.Shell(16, (0.35f, 0.5f), (0.35f, 0.72f), (0.31f, 0.76f)));
    static readonly Mesh Cap = Sculptor.Mesh(s => s.Shell(16, (0.31f, 0.76f), (0, 0.76f)));
    static readonly Mesh Frame = Sculptor.Mesh(s => s.At(0, 0.52f, 0).Hoop(4, 0.58f, 0.68f, 0.07f)
        .Tinted(Emblem.Ink).Box(0.84f, 0.05f, 0.84f));

    static readonly Mesh Slab = Sculptor.Mesh(s => s.Pillar((0.72f, 0.45f), (0.72f, 0.56f), (0.66f, 0.59f)));

    public static SceneObject Button(Palette palette, Emblem emblem)
    {
        var button = Volume("RollButton", new RollTrigger(), "Switch").With(new ButtonTravel());
        button.AddModel("Socket", Socket, palette.Highlight);
        var cap = button.AddModel("Button", Cap, palette.Interactive[emblem.MaterialNum]);
        cap.AddModel("Stem", Stem, Paint.Shaded(emblem.Color));
        cap.AddModel("Sign", emblem.Sign, Paint.Plain, new(0, 0.76f, 0));
        return button;
    }

    public static SceneObject Plate(Palette palette, Emblem emblem)
    {
        var plate = Volume("Plate", new StandingTrigger(), "Switch");
        plate.AddModel("Frame", Frame, Paint.Shaded(emblem.Color));
        plate.AddModel("Meshes", Slab, palette.Interactive[emblem.MaterialNum])
            .AddModel("Sign", emblem.Sign, Paint.Plain, new(0, 0.59f, 0));
        return plate;
    }

    public static SceneObject Cue() => Volume("Cue", new RollTrigger(), "Rise");

    static SceneObject Volume(string name, Component companion, string sound) =>
        new SceneObject(name).WithVolume(Reach, Grid.Up).With(companion, new Trigger { soundOnEnter = sound });
}
