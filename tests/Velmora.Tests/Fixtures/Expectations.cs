namespace Velmora.Tests;

/// <summary>Play that must turn out a certain way. Each fails with the player's own report.</summary>
static class Expectations
{
    /// <summary>Plays moves that must all be made and survived.</summary>
    public static void Survive(this Player player, string moves) =>
        Assert.True(player.Play(moves) == Outcome.Stopped && player.Obstacle is null, player.Report());

    public static void Win(this Player player, string moves) =>
        Assert.True(player.Play(moves) == Outcome.Won, player.Report());

    public static void Die(this Player player, string moves) =>
        Assert.True(player.Play(moves) == Outcome.Died, player.Report());

    /// <summary>Plays so many letters, and returns as soon as the last has begun.</summary>
    public static void Begin(this Player player, string moves) => Assert.True(moves.All(player.Step), player.Report());

    public static T The<T>(this Player player) where T : Component => Assert.Single(player.Level.GetAllBelow<T>());

    /// <summary>What stops the build of a level that must not build.</summary>
    public static string Refusal(this Level level) => Assert.Throws<LevelException>(() => level.Build(new())).Message;
}
