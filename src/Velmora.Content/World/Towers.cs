namespace Velmora.Content;

static class Towers
{
    static readonly Mesh Body = Sculptor.Mesh(s => s.Pillar((1.2f, -7), (1.2f, 2.6f), (1.5f, 2.7f), (0, 4)));
    public static SceneObject Start(Stretch s) => Tower(s);
    public static SceneObject Pad(Palette palette) => new("Pad");
    public static SceneObject Exit(Stretch s, int? checkpoint)
    {
        var tower = Tower(s);
        var door = tower.AddChild("CheckPoint");
        if (checkpoint is { } number) door.WithVolume(new(0.2f), Grid.Up).With(new CheckpointValues { checkpointNum = number });
        return tower;
    }
    static SceneObject Tower(Stretch s) => new SceneObject("Tower").With(new TowerController(), new MeshRenderer { Mesh = Body, Material = s.Palette.Highlight });
}
static class Ornaments { public static SceneObject Build(Cell cell) => new("Ornament"); }
static class Scenery { public static void Build(Stretch s) { } }
static class Masonry
{
    public static void Build(Stretch s)
    {
        foreach (var group in s.Cells.Where(cell => cell.HasSlab || cell.HasPedestal).GroupBy(cell => cell.Carrier))
        {
            var parent = group.Key?.Object ?? s.Root;
            var origin = parent.Position;
            parent.AddModel("Masonry", Sculptor.Mesh(m => { foreach (var cell in group) m.At(cell.Position - origin + Grid.Up * 0.25f).Box(1, 0.5f, 1); }), group.Key?.Emblem is { } e ? s.Palette.Interactive[e.MaterialNum] : s.Palette.Base);
        }
    }
}
