namespace Velmora.Game;

/// <summary>A debugging aid: put it on an object to see in the log when it is switched.</summary>
public sealed class WhoDisabledOrEnabled : Component
{
    protected override void OnEnable() => Log.Error($"Enabled: {Owner}");
    protected override void OnDisable() => Log.Error($"Disabled: {Owner}");
}
