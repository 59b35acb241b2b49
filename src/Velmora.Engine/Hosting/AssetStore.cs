namespace Velmora.Engine;

/// <summary>Makes assets by key when they are first asked for, and keeps them until they are released.</summary>
public sealed class AssetStore(GameTime time)
{
    readonly Dictionary<string, Func<object>> makers = [];
    readonly Dictionary<string, object> loaded = [];

    public void Register(string key, Func<object> make) => makers[key] = make;

    public T Load<T>(string key)
    {
        if (loaded.TryGetValue(key, out var asset)) return (T)asset;
        var make = makers.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"There is no asset {key}");
        return (T)(loaded[key] = make());
    }

    /// <summary>Begins a load that is done in the next frame: always the next, so that a run repeats exactly.</summary>
    public AssetLoad<T> LoadAsync<T>(string key) where T : class => new(this, key, time);

    internal void Release(string key) => loaded.Remove(key);
}
