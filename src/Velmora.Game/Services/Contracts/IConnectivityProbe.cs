namespace Velmora.Game;

/// <summary>Finds out whether the network can be reached.</summary>
public interface IConnectivityProbe
{
    Task<bool> IsOnline();
}
