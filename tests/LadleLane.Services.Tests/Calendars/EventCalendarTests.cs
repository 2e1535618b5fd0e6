/*
 * Steps a manual clock through weeks of hours and reads the calendar's JSON records at each step.
 * The tests compare which events are on, and collect distinct records to count the runs and to see
 * that a run's record does not change while it lasts.
 */
using System.Text.Json.Nodes;
using LadleLane.Services.Calendars;

namespace LadleLane.Services.Tests.Calendars;

public sealed class EventCalendarTests
{
    private readonly ManualTime time = new();
    private readonly EventCalendar calendar;

    public EventCalendarTests() =>
        calendar = new EventCalendar(time) { LevelSets = new(new EventLevelSets("""{"levels":[1]}""", "{}", "{}")) };

    [Fact]
    public void Truck_and_festival_take_turns_with_the_seasonal_map_and_keep_their_dates_within_a_run()
    {
        // A record whose dates shifted within a run would enter the set again and push the count
        // over its range.
        var runs = new HashSet<string>();
        foreach (var _ in Hours(days: 56))
        {
            Assert.Equal(IsOn("FoodTruck"), IsOn("FoodFestival"));
            Assert.NotEqual(IsOn("FoodTruck"), IsOn("Christmas"));
            runs.Add(calendar.Record("FoodTruck")!);
        }

        // Four or five records in 56 days fit a cycle of 14 days: 56 / 14 = 4, and one more when
        // the window starts inside a run.
        Assert.InRange(runs.Count, 4, 5);
        Assert.All(runs, run => Assert.Contains("\"levels\":[1]", run));
    }

    [Fact]
    public void An_objective_event_is_always_running_and_its_kinds_rotate()
    {
        var records = new List<string>();
        foreach (var now in Hours(days: 24))
        {
            records.Add(calendar.Record("Event")!);
            // The end lies at least one tick ahead, so the event is still running, and at most
            // three days away.
            Assert.InRange(Date(JsonNode.Parse(records[^1])!["e"]!), now.AddTicks(1), now.AddDays(3));
        }

        var events = records.Distinct().Select(record => JsonNode.Parse(record)!).ToList();
        var kinds = events.Select(record => (int)record["t"]!).ToList();
        // Runs of three days give 24 / 3 = 8, or 9 when the first is already under way.
        Assert.InRange(kinds.Count, 8, 9);
        // Kinds are numbered 0 to 3 and follow one another, so 3 is followed by 0.
        Assert.All(kinds.Zip(kinds.Skip(1)), pair => Assert.Equal((pair.First + 1) % 4, pair.Second));
        Assert.All(events, record =>
        {
            // Three ascending targets, each paying a reward of its own.
            var targets = record["p"]!.AsArray().Select(target => (int)target!).ToList();
            Assert.Equal(3, targets.Count);
            // Sorting and removing duplicates changes nothing only if the targets rise strictly.
            Assert.Equal(targets.Order().Distinct(), targets);
            Assert.Equal(3, record["r"]!.AsArray().Count);
        });
    }

    private static DateTime Date(JsonNode packed) => DateTime.FromBinary((long)packed["d"]!);

    /// <summary>
    /// The clock moves as the loop asks for the next hour, so the sequence must be walked in step
    /// with the checks and not collected first.
    /// </summary>
    private IEnumerable<DateTime> Hours(int days)
    {
        for (var hour = 0; hour < days * 24; hour++)
            yield return (time.Now = time.Now.AddHours(1)).UtcDateTime;
    }

    private bool IsOn(string key)
    {
        var record = JsonNode.Parse(calendar.Record(key)!)!;
        // Start and end dates are compared in local time, unlike the objective event's end, which
        // is checked against UTC.
        var now = time.GetLocalNow().DateTime;
        // The end is exclusive, so two events that meet at the same moment are not both on.
        return Date(record["startDate"]!) <= now && now < Date(record["endDate"]!);
    }
}
