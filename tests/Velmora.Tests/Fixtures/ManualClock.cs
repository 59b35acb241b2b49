namespace Velmora.Tests;

/// <summary>A wall clock that stands still until the test moves it.</summary>
sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
