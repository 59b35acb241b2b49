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

    // Well inside its tile and standing proud of it, so that it is not taken for a platform.
    static readonly Mesh Frame = Sculptor.Mesh(s => s.Pillar((0.86f, 0.5f), (0.82f, 0.55f))
        .Tinted(Emblem.Ink).At(0, 0.553f, 0).Decal(0.76f));

    static readonly Mesh Slab = Sculptor.Mesh(s => s.Pillar((0.62f, 0.45f), (0.62f, 0.68f)));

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
        plate.AddModel("Frame", Frame, palette.Highlight);
        plate.AddModel("Meshes", Slab, Paint.Shaded(emblem.Color))
            .AddModel("Sign", emblem.Sign, Paint.Plain, new(0, 0.68f, 0));
        return plate;
    }

    public static SceneObject Cue() => Volume("Cue", new RollTrigger(), "Rise");

    static SceneObject Volume(string name, Component companion, string sound) =>
        new SceneObject(name).WithVolume(Reach, Grid.Up).With(companion, new Trigger { soundOnEnter = sound });
}
