namespace Velmora.Playtest;

/// <summary>Sums up measurements so that a few disturbed ones do not count.</summary>
static class Statistics
{
    public static TFigure Median<T, TFigure>(this List<T> samples, Func<T, TFigure> figure) =>
        samples.Select(figure).Order().ElementAt(samples.Count / 2);
}
