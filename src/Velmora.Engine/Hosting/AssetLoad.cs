namespace Velmora.Engine;

/// <summary>A load under way. Once it is done it holds either the asset or the reason why not.</summary>
public sealed class AssetLoad<T>(AssetStore store, string key, GameTime time) where T : class
{
    readonly long startFrame = time.FrameCount;

    public T? Asset { get; private set; }
    public string? Failure { get; private set; }

    public bool Poll()
    {
        if (time.FrameCount == startFrame) return false;
        try
        {
            Asset = store.Load<T>(key);
        }
        catch (Exception error)
        {
            Failure = error.Message;
        }

        return true;
    }

    public void Release() => store.Release(key);
}
