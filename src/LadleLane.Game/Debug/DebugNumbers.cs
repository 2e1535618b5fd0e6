using System.Globalization;

namespace LadleLane.Game.Debug;

/// <summary>Reads what a developer types. Anything that is not a sensible whole number is ignored.</summary>
public static class DebugNumbers
{
    public static bool TryRead(string text, out int number) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    /// <summary>The date so many days before the given one; false when the text is no whole number or the date would not exist.</summary>
    public static bool TryReadDaysBefore(string text, DateTime now, out DateTime date) => TryReadShift(text, now, TimeSpan.FromDays(-1), out date);

    /// <summary>The date that many units after the given one; false when the text is no whole number or the date would not exist.</summary>
    public static bool TryReadShift(string text, DateTime now, TimeSpan unit, out DateTime date)
    {
        date = now;
        if (!TryRead(text, out var count))
            return false;
        var ticks = (decimal)count * unit.Ticks + now.Ticks;
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
            return false;
        date = new DateTime((long)ticks, now.Kind);
        return true;
    }
}
