namespace Velmora.Desktop;

/// <summary>A scene's cameras, fog and post-processing. They last the whole run, so they are looked up once.</summary>
sealed class Stage(Scene scene)
{
    readonly Fog? fog = All<Fog>(scene).FirstOrDefault();
    readonly PostProcessVolume? effects = All<PostProcessVolume>(scene).FirstOrDefault();

    public Scene Scene { get; } = scene;
    public Camera[] Cameras { get; } = [.. All<Camera>(scene)];
    public bool HasInterface { get; } = All<Canvas>(scene).Any();
    public Fog? Fog => fog is { IsLive: true } ? fog : null;
    public PostProcessVolume? Effects => effects is { IsLive: true } ? effects : null;
    public Color Backdrop => Fog?.Material.Tint ?? Color.Black;

    static IEnumerable<T> All<T>(Scene scene) where T : Component =>
        scene.Roots.SelectMany(root => root.GetAllBelow<T>(includeInactive: true));
}
