using System.Text.Json.Nodes;

namespace LadleLane.Services.Calendars;

/// <summary>Targets and rewards of the four objective events, in the order of their kind numbers.</summary>
internal static class ObjectiveEvents
{
    private static readonly Step[][] Kinds =
    [
        // Dishes sold.
        [new(60, Coins: 150), new(150, Gems: 3, Boost: Boost.Time), new(300, Gems: 10, InfiniteMinutes: 30)],
        // Drinks sold.
        [new(40, Coins: 150), new(100, Gems: 3, Boost: Boost.Customers), new(200, Gems: 10, Cakes: 2)],
        // Customers served.
        [new(50, Coins: 150), new(120, Gems: 3, Boost: Boost.NoBurn), new(240, Gems: 10, Boost: Boost.DoubleCoins)],
        // Wins in a row. A streak pays out only once, so each step outdoes the one before.
        [new(3, Coins: 200, Gems: 2), new(5, Coins: 350, Gems: 6), new(8, Coins: 500, Gems: 15, InfiniteMinutes: 30)],
    ];

    private enum Boost { Time, Customers, DoubleCoins, InstantCook, NoBurn, Freeze, SecondChance }

    public static string Record(Period period)
    {
        var kind = (int)(period.Number % Kinds.Length);
        var steps = Kinds[kind];
        return new JsonObject
        {
            ["t"] = kind,
            ["e"] = PackedDate.From(period.End),
            ["p"] = Numbers(steps.Select(step => step.Target)),
            ["r"] = new JsonArray([.. steps.Select(Reward)]),
            ["g"] = Numbers(steps.Select(_ => 0)),
            ["c"] = 0,
            ["n"] = true,
        }.ToJsonString();
    }

    private static JsonNode Reward(Step step) => new JsonObject
    {
        ["c"] = step.Coins,
        ["g"] = step.Gems,
        ["h"] = 0,
        ["b"] = Numbers(Enum.GetValues<Boost>().Select(boost => boost == step.Boost ? 1 : 0)),
        ["k"] = step.Cakes,
        ["i"] = step.InfiniteMinutes,
    };

    private static JsonArray Numbers(IEnumerable<int> numbers) => new([.. numbers.Select(number => (JsonNode)number)]);

    private sealed record Step(int Target, int Coins = 0, int Gems = 0, Boost? Boost = null, int Cakes = 0, int InfiniteMinutes = 0);
}
