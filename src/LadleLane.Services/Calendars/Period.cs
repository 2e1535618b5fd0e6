using System.Text.Json.Nodes;

namespace LadleLane.Services.Calendars;

/// <summary>One of the equal stretches of days into which time is cut. The first began on a Monday, so weeks do too.</summary>
internal readonly record struct Period(long Number, int Days, DateTimeKind Kind)
{
    public DateTime Start => new(Number * Days * TimeSpan.TicksPerDay, Kind);

    public DateTime End => Start.AddDays(Days);

    public Period Previous => this with { Number = Number - 1 };

    public static Period Around(DateTime moment, int days) => new(moment.Ticks / TimeSpan.TicksPerDay / days, days, moment.Kind);
}

/// <summary>A date as title data holds it: the ticks, with the kind in the two highest bits.</summary>
internal static class PackedDate
{
    public static JsonObject From(DateTime date) => new() { ["d"] = date.Ticks | (long)date.Kind << 62 };
}
