namespace Velmora.Content;

/// <summary>The templates of the towers that stretches begin and end in. Their doors face +z.</summary>
static class Towers
{
    const float Width = 1.2f;
    const float DoorWidth = 0.86f;
    const float DoorHeight = 1.36f;

    static readonly Vector3 Doorstep = new(0, 0.5f, Width / 2);

    /// <summary>The top of the step in the tower's stone that reaches from a door onto the tile before it.</summary>
    const float StepTop = 0.54f;

    /// <summary>How far the step reaches: far enough to tie its tile to the door, short of the bexil's rest.</summary>
    const float StepEnd = 0.92f;

    static readonly Mesh Door = Sculptor.Mesh(s => Style.Arch(s.At(Doorstep), DoorWidth, DoorHeight, 0.08f));

    /// <summary>The light that falls out of a door onto the tile before it, from the step to its far edge.</summary>
    static readonly Mesh Spill = Sculptor.Mesh(s =>
    {
        const float half = 0.46f, bright = StepEnd + 0.1f, edge = 1.48f;
        var floor = s.At(0, 0.515f, 0);
        floor.Face(new(-half, 0, StepEnd), new(-half, 0, bright), new(half, 0, bright), new(half, 0, StepEnd));
        floor.Veil(new(half, 0, bright), new(-half, 0, bright), new(-half, 0, edge), new(half, 0, edge));
    });

    static readonly Mesh Ring = Sculptor.Mesh(s => s.At(0, 0.51f, 0).Hoop(20, 0.4f, 0.47f, 0.03f)
        .Around(8, ray => ray.At(0, 0, 0.3f).Box(0.05f, 0.03f, 0.1f)));

    static readonly Material Shade = Paint.Flat(new(0.11f, 0.08f, 0.18f));
    static readonly Material Daylight = Paint.Flat(new(1.45f, 1.3f, 0.85f));
    static readonly Material Spilt = Paint.Flat(new(1, 0.9f, 0.58f, 0.7f), Blend.Alpha);
    static readonly Material Halo = Paint.Flat(new(1, 0.9f, 0.6f, 0.16f), Blend.Additive, Sprite.Glow);
    static readonly Material Twinkle = Paint.Light(Sprite.Star, 1.6f);
    static readonly Mesh Upright = Sculptor.Mesh(s => s.Turned(-90, 0, 0).Decal(1));

    public static SceneObject Start(Stretch s) => Tower(s, Style.Bottom);

    /// <summary>The open start of a chapter's first stretch.</summary>
    public static SceneObject Pad(Palette palette) =>
        new SceneObject("Pad").WithModel(Ring, palette.Highlight);

    /// <summary>Without a checkpoint, the door shines but leads nowhere.</summary>
    public static SceneObject Exit(Stretch s, Cell cell, int? checkpoint)
    {
        var tower = Tower(s, cell.IsGirder ? Style.Soffit : Style.Bottom - cell.Position.Y);
        var way = tower.AddChild("CheckPoint");
        if (checkpoint is { } number)
            way.WithVolume(new(0.2f), Grid.Up).With(new CheckpointValues { checkpointNum = number });

        way.AddModel("Light", Door, Daylight, new(0, 0, 0.01f));
        way.AddModel("Spill", Spill, Spilt);
        way.AddModel("Halo", Upright, Halo, new(0, 1.5f, 1.2f)).With(new Billboard()).LocalScale = new(2.4f);
        way.AddChild("Sparkles", new(0, 1, 0.9f)).With(new SparklesController(), new ParticleEmitter
        {
            Material = Twinkle, PlayOnAwake = false, Rate = 5, ShapeRadius = 0.45f, StartSpeed = (0.2f, 0.5f),
            Spread = 0.3f,
            StartLifetime = (1.2f, 2.2f), StartSize = (0.16f, 0.34f), ColorOverLifetime = Gradient.Fade(0.3f, 0.6f),
        });
        return tower;
    }

    static SceneObject Tower(Stretch s, float bottom)
    {
        var style = Style.Of(s.Row.Chapter);
        var tower =
            new SceneObject("Tower").With(new TowerController { yOffset = style.FinialHeight, amplitude = 0.08f });
        Stones.Build(stones =>
        {
            // Its ledge is in its own stone: in the floor's, it looks like floor that runs past the tower.
            Style.Shaft(stones with { Base = stones.Highlight.Shaded(0.7f) }, Width, Style.Soffit, bottom);
            stones.Highlight.Pillar((Width, Style.Soffit), (Width, Style.Eaves));
            Style.Arch(stones.Base.At(Doorstep), DoorWidth + 0.18f, DoorHeight + 0.09f, 0.05f);
            foreach (var side in new[] { 90, 180, 270 })
                Style.Arch(stones.Highlight.Shaded(0.45f).Turned(0, side, 0).At(0, 1.15f, Width / 2), 0.28f, 0.72f);
            style.Roof(stones.At(0, Style.Eaves, 0));
            stones.Highlight.At(0, StepTop - 0.04f, (Width / 2 + StepEnd) / 2).Box(0.92f, 0.08f, StepEnd - Width / 2);
        }).AddTo(tower, "Body", s.Palette);
        tower.AddModel("Inside", Door, Shade);

        var top = tower.AddChild("RoofB").AddChild("Top", Grid.Up * style.FinialHeight);
        Stones.Build(style.Finial).AddTo(top, "Finial", s.Palette.BaseWithFlashing, s.Palette.HighlightWithFlashing)
            .With(new RotateAmbience { rotateSpeed = new(0, 70, 0) });
        return tower;
    }
}
