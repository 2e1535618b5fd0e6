using System.Globalization;

namespace LadleLane.Game.Debug;

/// <summary>Reads what a developer types. Anything that is not a sensible whole number is ignored.</summary>
public static class DebugNumbers
{
    public static bool TryRead(string text, out int number) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    /// <summary>The date so many days before the given one; false when the text is no whole number or the date would not exist.</summary>
    public static bool TryReadDaysBefore(string text, DateTime now, out DateTime date)
    {
        date = now;
        if (!TryRead(text, out var days))
            return false;
        var earliest = (now - DateTime.MinValue).TotalDays;
        var latest = (DateTime.MaxValue - now).TotalDays;
        if (days > earliest || -days > latest)
            return false;
        date = now.AddDays(-days);
        return true;
    }
}
