namespace Velmora.Content;

/// <summary>A circular saw and its track. The meshes have their origin at the bexil's height.</summary>
static class BladeModel
{
    const int Teeth = 10;
    const float Floor = -0.5f;

    static readonly Color Steel = new(0.95f, 0.97f, 1);
    static readonly Color Iron = new(0.16f, 0.15f, 0.22f);
    static readonly Color Warning = new(1, 0.26f, 0.16f);

    /// <summary>Upright, with its axle along x.</summary>
    public static Mesh Saw { get; } = Sculptor.Mesh(s =>
    {
        var disc = s.Turned(0, 0, 90);
        disc.Tinted(Iron).Around(Teeth, tooth =>
            tooth.At(0, -0.025f, 0).Inlay(0.05f, (-0.16f, 0.42f), (0.2f, 0.66f), (0.15f, 0.4f)));
        disc.Tinted(Steel).Around(Teeth, tooth =>
            tooth.At(0, -0.035f, 0).Inlay(0.07f, (-0.13f, 0.39f), (0.15f, 0.58f), (0.11f, 0.38f)));
        disc.Tinted(Steel).Lathe(2 * Teeth, (0.45f, -0.04f), (0.45f, 0.04f));
        disc.Tinted(Warning).Lathe(Teeth, (0.2f, -0.09f), (0.29f, -0.04f), (0.29f, 0.04f), (0.2f, 0.09f));
        disc.Tinted(Iron).Lathe(6, (0.1f, -0.14f), (0.1f, 0.14f));
        disc.Tinted(Iron).Around(5, hole => hole.At(0, 0, 0.36f).Lathe(6, (0.04f, -0.045f), (0.04f, 0.045f)));
    });

    /// <summary>The sledge in which the saw runs: an arrowhead that points the way it will go, along −z.</summary>
    public static Mesh Sledge { get; } = Sculptor.Mesh(s =>
    {
        var arrow = s.At(0, Floor + 0.04f, -0.66f);
        arrow.Tinted(Iron).Inlay(0.03f, (0, -0.36f), (0.42f, 0.2f), (0, 0.1f), (-0.42f, 0.2f));
        arrow.Tinted(Steel).Inlay(0.05f, (0, -0.26f), (0.27f, 0.11f), (0, 0.04f), (-0.27f, 0.11f));
        s.Tinted(Iron).Mirrored(side => side.At(0.13f, Floor, 0).Turned(0, 90, 0)
            .Extrude(0.05f, (-0.32f, 0), (0.32f, 0), (0.07f, 0.48f), (-0.07f, 0.48f)));
    });

    /// <summary>The middle of a track tile.</summary>
    public static Mesh TrackHub { get; } = Sculptor.Mesh(s =>
    {
        s.Tinted(Warning).At(0, Floor - 0.05f, 0).Box(0.3f, 0.14f, 0.3f);
        s.Tinted(Iron).At(0, Floor + 0.025f, 0).Box(0.18f, 0.01f, 0.18f);
    });

    /// <summary>Runs from the hub to the tile's +z edge.</summary>
    public static Mesh TrackArm { get; } = Sculptor.Mesh(s =>
    {
        s.Tinted(Warning).At(0, Floor - 0.05f, 0.325f).Box(0.3f, 0.14f, 0.35f);
        s.Tinted(Iron).At(0, Floor + 0.025f, 0.295f).Box(0.18f, 0.01f, 0.41f);
    });
}
