namespace Velmora.Content;

/// <summary>
/// A flipper is an arrow-shaped springboard on a tile. It throws along its −x, and dots mark the way.
/// </summary>
public static class FlipperTemplate
{
    const float SnapSeconds = 0.55f;

    static readonly Material Breeze = Paint.Flat(new(0.3f, 0.8f, 1.2f));
    static readonly Color Socket = new(0.14f, 0.12f, 0.22f);

    /// <summary>
    /// Flippers near one another wear different colours on board, arc and landing, so that crossing arcs are told
    /// apart. None is a switch's colour, or the air's blue.
    /// </summary>
    static readonly Color[] Hues = [new(1.15f, 0.45f, 0.12f), new(1.1f, 0.3f, 0.75f), new(0.7f, 1.25f, 0.1f)];

    static readonly Material[] Glows = [.. Hues.Select(hue => Paint.Flat(hue))];

    static readonly Mesh Bed = Sculptor.Mesh(s => s.Tinted(Socket).Lathe(16, (0.49f, 0), (0.47f, 0.025f)));

    // Modelled from its hinge, under the arrow's tip, so that the tail kicks up.
    static readonly Mesh[] Boards = [.. Hues.Select(hue => Sculptor.Mesh(s =>
    {
        Arrow(s.Tinted(new(1, 0.95f, 0.85f)), 0.05f);
        Arrow(s.Tinted(Unbloomed(hue)).At(0.08f, 0, 0).Scaled(0.84f, 1, 0.74f), 0.075f);
    }))];

    static readonly Mesh Ring = Sculptor.Mesh(s => s.Hoop(16, 0.43f, 0.51f, 0.08f));
    static readonly Mesh Dot = Sculptor.Mesh(s => s.Ball(0.075f, 6));

    static readonly Mesh Target = Sculptor.Mesh(s => s.At(0, 0.02f, 0).Hoop(16, 0.27f, 0.35f, 0.02f)
        .Tinted(Socket).Hoop(16, 0.24f, 0.38f, 0.01f));

    // Inside the blue ring, for whose landing with air it is.
    static readonly Mesh Core = Sculptor.Mesh(s => s.At(0, 0.02f, 0).Hoop(16, 0.13f, 0.2f, 0.02f)
        .Tinted(Socket).Hoop(16, 0.1f, 0.24f, 0.01f));

    static readonly AnimationState Snapping = new("Hit", (pose, time) => pose.Turn("Board", 0, 0, Kick(time)))
    {
        BlendSeconds = 0.01f,
        Event = (SnapSeconds, flipper => flipper.Get<FlipperController>().HitComplete()),
    };

    static readonly AnimationState Resting = new("", (_, _) => { });

    public static int HueCount => Hues.Length;

    /// <summary>Its origin lies on the tile's top. It wears the first colour until it is given another.</summary>
    public static SceneObject Build(int distance, int airDistance)
    {
        var controller = new FlipperController { moveSpaces = distance, airMoveSpaces = airDistance };
        var flipper = new SceneObject("Flipper") { LocalPosition = new(0, Grid.TileTop, 0) }
            .WithFootfall(Grid.TileTop).With(controller);
        flipper.AddModel("Bed", Bed, Paint.Plain);
        var board = flipper.AddModel("Board", Boards[0], Paint.Plain, new(-0.46f, 0, 0));
        flipper.AddChild("Sign");
        flipper.Add(new Animator([board], Snapping, Resting));

        AddGuide(flipper, "Arc", distance, controller.trajectoryAngle);
        AddGuide(flipper, "AirArc", airDistance, controller.trajectoryAngle);
        flipper.AddModel("Landing", Target, Glows[0], new(-distance, 0, 0));
        if (airDistance != distance)
            flipper.AddModel("AirLanding", Target, Breeze, new(-airDistance, 0, 0)).AddModel("Core", Core, Glows[0]);
        return flipper.With(new FlipperGuide());
    }

    /// <summary>Gives a flipper one of <see cref="HueCount"/> colours. Its landing with air keeps its blue.</summary>
    public static void Wear(SceneObject flipper, int hue)
    {
        flipper.Child("Board").Get<MeshRenderer>().Mesh = Boards[hue];
        foreach (var dot in flipper.Child("Arc").Children.Concat(flipper.Child("AirArc").Children))
            dot.Get<MeshRenderer>().Material = Glows[hue];
        flipper.Child("Landing").Get<MeshRenderer>().Material = Glows[hue];
        if (flipper.Find("AirLanding/Core") is { } core) core.Get<MeshRenderer>().Material = Glows[hue];
    }

    /// <summary>Rings a flipper with the signs of the switch that turns it.</summary>
    public static void Mark(SceneObject flipper, Emblem emblem)
    {
        flipper.AddModel("Ring", Ring, Paint.Shaded(emblem.Color));
        foreach (var z in (float[])[-0.35f, 0.35f])
            flipper.Child("Sign").AddModel("Face", emblem.Sign, Paint.Plain, new(0.33f, 0.05f, z))
                .LocalScale = new(0.62f);
    }

    /// <summary>Puts the sign of a flipper's own switch on its board, as a button wears one.</summary>
    public static void Sign(SceneObject flipper, Emblem emblem) =>
        flipper.Child("Board").AddModel("Sign", emblem.Sign, Paint.Plain, new(0.66f, 0.08f, 0)).LocalScale = new(0.85f);

    static void AddGuide(SceneObject flipper, string name, int distance, float angle)
    {
        const float flatten = 0.8f;
        var guide = flipper.AddChild(name);
        var dots = 3 * distance + 1;
        for (var i = 1; i < dots; i++)
        {
            var run = distance * (float)i / dots;
            var rise = flatten * Angles.Sin(angle) / Angles.Cos(angle) * run * (1 - run / distance);
            guide.AddModel("Dot", Dot, Glows[0], new(-run, rise, 0));
        }
    }

    static void Arrow(Sculptor s, float height) =>
        s.Inlay(height, (0, 0), (0.48f, 0.4f), (0.48f, -0.4f)).At(0.68f, height / 2, 0).Box(0.4f, height, 0.3f);

    // The board is painted, not lit: only its arc and landing glow.
    static Color Unbloomed(Color hue) => new(MathF.Min(hue.R, 1), MathF.Min(hue.G, 1), MathF.Min(hue.B, 1));

    static float Kick(float time) =>
        60 * Ease.InOut((time - FlipperController.LaunchDelay) / 0.06f) * Ease.InOut((SnapSeconds - time) / 0.3f);
}
