namespace Velmora.Game;

/// <summary>How a fetch of remote values ended.</summary>
public enum FetchStatus
{
    Success,
    Throttled,
    Canceled,
    Error,
}
