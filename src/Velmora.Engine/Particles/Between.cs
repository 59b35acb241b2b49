namespace Velmora.Engine;

/// <summary>The two ends between which each particle draws its own value. One value converts to a constant.</summary>
public readonly record struct Between<T>(T From, T To)
{
    public static implicit operator Between<T>(T value) => new(value, value);
    public static implicit operator Between<T>((T From, T To) ends) => new(ends.From, ends.To);
}
