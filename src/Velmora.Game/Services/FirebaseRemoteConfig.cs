/*
 * Holds built-in values for a few settings and replaces them with fetched ones that pass a check.
 * The fetch may end on any thread, so it only publishes a finished dictionary and then raises a
 * flag. A poll begun in OnStart looks for that flag and copies the values into the game's static
 * fields. If the flag is not up by the last poll, those fields keep what they had.
 */
using System.Text.Json;

namespace Velmora.Game;

/// <summary>Fetches a few gameplay values off the main thread, and applies them once if they come in time.</summary>
public sealed class FirebaseRemoteConfig : Singleton<FirebaseRemoteConfig>
{
    const string MaxSpeed = "bexil_max_speed";
    const string AccelTime = "bexil_accel_time";
    const string SwipeThreshold = "swipe_threshold_in_dps";
    const string JoystickFollowsTouch = "joystick_follow_touch";

    const float FirstPoll = 2;
    const float PollInterval = 1;
    /// <summary>
    /// With the first poll at 2 seconds and one each second after it, the fifteenth comes at about
    /// 16 seconds.
    /// </summary>
    const int MostPolls = 15;

    static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(12);

    static readonly IReadOnlyDictionary<string, object> Defaults = new Dictionary<string, object>
    {
        [MaxSpeed] = 3.6f,
        [AccelTime] = 0.5f,
        [SwipeThreshold] = 32f,
        ["show_joystick_tutorial"] = false,
        [JoystickFollowsTouch] = false,
    };

    /// <summary>
    /// Replaced as a whole and never changed in place, so a reader on another thread sees either
    /// the old set or the new one.
    /// </summary>
    volatile IReadOnlyDictionary<string, object> active = Defaults;
    volatile bool remoteConfigFetched;
    int configChecks;
    Routine? poll;

    public required IRemoteConfigService Service { private get; init; }

    public bool GetRemoteConfigBoolValue(string key) => active.GetValueOrDefault(key) is true;

    public float GetRemoteConfigFloatValue(string key) => active.GetValueOrDefault(key) as float? ?? 0;

    /// <summary>May be called on any thread.</summary>
    public void InitializeFirebaseRemoteConfig() => Service.Fetch(CacheExpiration, FetchComplete);

    protected override void OnStart() => poll = Repeat(FirstPoll, PollInterval, CheckForLoadedSettings);

    void CheckForLoadedSettings()
    {
        // Read once: if the flag rose between the two tests below, the poll would stop without
        // having applied anything.
        var fetched = remoteConfigFetched;
        if (fetched) ApplyRemoteSettings();
        if (++configChecks >= MostPolls || fetched) poll?.Stop();
    }

    void ApplyRemoteSettings()
    {
        Bexil.maxMoveSpeed = GetRemoteConfigFloatValue(MaxSpeed);
        Bexil.accelTime = GetRemoteConfigFloatValue(AccelTime);
        GameConstants.swipeThresholdInDPs = GetRemoteConfigFloatValue(SwipeThreshold);
        GameConstants.joystickFollowsTouch = GetRemoteConfigBoolValue(JoystickFollowsTouch);
        Log.Info("Remote data applied");
    }

    void FetchComplete(FetchResult fetch)
    {
        Log.Info(fetch.Status switch
        {
            FetchStatus.Success => "Fetch completed successfully!",
            FetchStatus.Canceled => "Fetch canceled.",
            _ => "Fetch encountered an error.",
        });
        if (fetch.Status == FetchStatus.Throttled) Log.Info($"Fetch throttled until {fetch.Time:u}");
        if (fetch.Status == FetchStatus.Error) Log.Info("Fetch failed for unknown reason");
        if (fetch.Status != FetchStatus.Success) return;

        // Only keys with a default are taken over; a remote key that is not among them is dropped,
        // and one that the server leaves out keeps its default.
        active = Defaults.Keys.ToDictionary(key => key, key =>
            fetch.Values is { } remote && remote.TryGetValue(key, out var value) ? Checked(key, value) : Defaults[key]);
        Log.Info($"Remote data loaded and ready (last fetch time {fetch.Time:u}).");
        // Raised last, since the poll reads the new values as soon as it sees the flag.
        remoteConfigFetched = true;
    }

    /// <summary>Every number here is a speed, a time or a length, and has to be above zero.</summary>
    object Checked(string key, JsonElement remote)
    {
        // The default decides the type: the number 4 is accepted for a speed, while 0, true or a
        // string holds the default.
        switch (Defaults[key], remote.ValueKind)
        {
            case (bool, JsonValueKind.True or JsonValueKind.False):
                return remote.GetBoolean();
            case (float, JsonValueKind.Number)
                when remote.TryGetSingle(out var number) && float.IsFinite(number) && number > 0:
                return number;
            default:
                Log.Info($"The remote value of {key} cannot be used; its default holds");
                return Defaults[key];
        }
    }
}
