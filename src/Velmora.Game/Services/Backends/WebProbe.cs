namespace Velmora.Game;

/// <summary>Counts as online when a web page answers.</summary>
sealed class WebProbe(Uri address, Web web) : IConnectivityProbe
{
    public async Task<bool> IsOnline() => (await web.Touch(address).ConfigureAwait(false)).Succeeded;
}
