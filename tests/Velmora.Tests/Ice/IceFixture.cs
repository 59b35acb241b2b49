namespace Velmora.Tests;

/// <summary>Small stretches whose exit is out of the way. The bexil starts just east of the 'S'.</summary>
static class IceFixture
{
    public static Player Start(string map, Action<Stretch>? words = null, Timing? timing = null) => Player.In(
        s =>
        {
            s.Map(map);
            s.Map("X #", height: -5);
            words?.Invoke(s);
        },
        timing ?? Timing.Fastest);

    /// <summary>The tile under a point, counted from the start tower.</summary>
    public static Vector3 FromStart(Vector3 point) => point - Grid.Up - LevelTables.RowsOf(1, 2)[0].StartTile;

    extension(Player player)
    {
        public Vector3 Spot => FromStart(player.Bexil.Owner.Position);

        public List<IceCubeController> Cubes => player.Level.GetAllBelow<IceCubeController>();

        public List<Vector3> CubeSpots => player.Cubes.ConvertAll(cube => FromStart(cube.Owner.Position));
    }
}
