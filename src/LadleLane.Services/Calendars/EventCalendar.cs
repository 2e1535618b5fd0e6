using System.Text.Json.Nodes;

namespace LadleLane.Services.Calendars;

/// <summary>The authored level sets, as title-data records whose dates the calendar fills in.</summary>
public sealed record EventLevelSets(string FoodTruck, string FoodFestival, string Seasonal);

/// <summary>
/// Derives the live events from the date alone, so that every read within a period gives the same record. A week of food
/// truck and festival alternates with a week of the seasonal map, and the objective event changes kind every three days.
/// </summary>
public sealed class EventCalendar(TimeProvider time)
{
    private const int RouteDays = 7;
    private const int ObjectiveDays = 3;

    /// <summary>Supplied by the game. Without it only the objective event runs.</summary>
    public Lazy<EventLevelSets>? LevelSets { get; set; }

    /// <summary>The title-data record of an event, or null for any other key.</summary>
    public string? Record(string key) => key switch
    {
        "Event" => ObjectiveEvents.Record(Period.Around(time.GetUtcNow().UtcDateTime, ObjectiveDays)),
        "FoodTruck" => Route(LevelSets?.Value.FoodTruck, turn: 0),
        "FoodFestival" => Route(LevelSets?.Value.FoodFestival, turn: 0),
        "Christmas" => Route(LevelSets?.Value.Seasonal, turn: 1),
        _ => null,
    };

    private string? Route(string? levelSet, int turn)
    {
        if (levelSet is null)
            return null;

        // The game holds route dates against the local clock. Between its runs a route keeps the dates of the last one:
        // new dates would restart it while a player may still be finishing a level.
        var week = Period.Around(time.GetLocalNow().DateTime, RouteDays);
        if (week.Number % 2 != turn)
            week = week.Previous;

        var record = JsonNode.Parse(levelSet)!;
        record["startDate"] = PackedDate.From(week.Start);
        record["endDate"] = PackedDate.From(week.End);
        return record.ToJsonString();
    }
}
