namespace Velmora.Game;

/// <summary>Whether a service has all that it needs.</summary>
public enum ServiceStatus
{
    Available,
    UnavailableStorage,
}
