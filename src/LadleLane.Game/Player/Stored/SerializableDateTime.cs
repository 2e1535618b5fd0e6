namespace LadleLane.Game.Player.Stored;

/// <summary>A date packed into one number: its ticks in bits 0 to 61, its kind above them.</summary>
public sealed class SerializableDateTime
{
    private const int KindShift = 62;
    private const long TicksMask = (1L << KindShift) - 1;

    public long d;

    public SerializableDateTime() { }

    public SerializableDateTime(DateTime date) => d = Pack(date);

    /// <summary>A local date is packed as the same instant in UTC, so that it survives a change of zone.</summary>
    public static long Pack(DateTime date) =>
        (date.Kind == DateTimeKind.Local ? Clock.ToUtc(date) : date).Ticks | (long)date.Kind << KindShift;

    /// <exception cref="ArgumentOutOfRangeException">The number is no date.</exception>
    public static DateTime Unpack(long packed) => (packed >>> KindShift) switch
    {
        0 => new DateTime(packed),
        1 => new DateTime(packed & TicksMask, DateTimeKind.Utc),
        _ => Clock.ToLocal(new DateTime(packed & TicksMask)),
    };

    public bool IsValidDateTime() => (d & TicksMask) <= DateTime.MaxValue.Ticks;

    public DateTime ToDateTime() => Unpack(d);

    public override string ToString() => IsValidDateTime() ? $"{ToDateTime()}" : $"Invalid date {d}";
}
