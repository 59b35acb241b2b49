namespace Velmora.Content;

/// <summary>
/// A level drawn on the spot, for tests and pictures. It starts where the level that it stands in for does.
/// </summary>
public sealed class Sketch(int chapter, int number, params Action<Stretch>[] stretches) : Level(chapter, number)
{
    protected override void Stretch0(Stretch s) => stretches.ElementAtOrDefault(0)?.Invoke(s);
    protected override void Stretch5(Stretch s) => stretches.ElementAtOrDefault(1)?.Invoke(s);
    protected override void Stretch10(Stretch s) => stretches.ElementAtOrDefault(2)?.Invoke(s);
}
