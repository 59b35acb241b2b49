namespace Velmora.Tests;

/// <summary>A fixture with its exit out of the way, whose places are told by the letters of its map.</summary>
sealed class Bench
{
    Stretch stretch = null!;

    public Bench(Timing timing, string map, Action<Stretch> words, int chapter = 1, int level = 2)
    {
        Player = Player.In(Draw, timing, chapter, level);

        void Draw(Stretch s)
        {
            (stretch = s).Map(map);
            s.Map("X\n#", height: 20);
            words(s);
        }
    }

    public Player Player { get; }
    public AudioManager Audio => Player.Scene.Single<AudioManager>();

    public Vector3 Place(char letter) => stretch.One(letter).Position;

    /// <summary>Plays moves that must leave the bexil alive and at rest on a letter, and perhaps in a colour.</summary>
    public Bench Roll(string moves, char to, string? color = null)
    {
        Player.Survive(moves);
        Assert.True(Vector3.Distance(Place(to) + Grid.Up, Player.Bexil.Owner.Position) < 1e-3f, Player.Report());
        if (color is not null) Assert.Equal(color, Player.Bexil.bexilColor);
        return this;
    }

    public void Die(string moves) => Player.Die(moves);
}
