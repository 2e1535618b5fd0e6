namespace LadleLane.Playtest.Driver;

/// <summary>A wall clock and a zone that move only when told to. The timestamp follows the clock.</summary>
public sealed class FixedTime : TimeProvider
{
    public DateTime UtcNow { get; set; } = new(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span) => UtcNow += span;

    public void SetZone(double hoursAheadOfUtc) => Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hoursAheadOfUtc), null, null);

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => UtcNow.Ticks;
}
