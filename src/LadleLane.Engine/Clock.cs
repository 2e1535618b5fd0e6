namespace LadleLane.Engine;

/// <summary>Game time, real time and the wall clock. All three come from the host, so a test can fix them.</summary>
public static class Clock
{
    /// <summary>Seconds of game time since launch; stands still while <see cref="Scale"/> is 0.</summary>
    public static float Time => (float)Stage.Current.GameSeconds;

    /// <summary>Game seconds covered by this frame.</summary>
    public static float DeltaTime => Stage.Current.GameStep;

    /// <summary>Seconds of frames played since launch, whatever the scale.</summary>
    public static float RealTime => (float)Stage.Current.RealSeconds;

    public static float RealDeltaTime => Stage.Current.RealStep;

    public static long Frame => Stage.Current.FrameCount;

    /// <summary>Game seconds per real second. A change takes effect with the next frame.</summary>
    public static float Scale
    {
        get => Stage.Current.TimeScale;
        set => Stage.Current.TimeScale = value;
    }

    /// <summary>A moment on the host's steady counter, which runs on between frames and ignores changes of the device's date.</summary>
    public static long Timestamp => Stage.Current.Host.Time.GetTimestamp();

    public static DateTime UtcNow => Stage.Current.Host.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    public static TimeZoneInfo TimeZone => Stage.Current.Host.Time.LocalTimeZone;

    public static TimeSpan ElapsedSince(long timestamp) => Stage.Current.Host.Time.GetElapsedTime(timestamp);

    /// <summary>Converts by the host's zone. <see cref="DateTime.ToLocalTime"/> would use the machine's.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), TimeZone), DateTimeKind.Local);

    public static DateTime ToUtc(DateTime local)
    {
        var offset = TimeZone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return new DateTime(Math.Clamp(local.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
