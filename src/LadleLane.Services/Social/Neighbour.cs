namespace LadleLane.Services.Social;

/// <summary>
/// One of the simulated people on the lane, who are also the restaurants' regulars.
/// Those who do not play from the start join when they are invited.
/// </summary>
public sealed record Neighbour(string Id, string Name, int Customer, bool PlaysFromTheStart)
{
    public static IReadOnlyList<Neighbour> All { get; } =
    [
        new("mabel", "Mabel (No. 2)", Customer: 4, PlaysFromTheStart: true),
        new("otis", "Otis (No. 5)", Customer: 2, PlaysFromTheStart: true),
        new("priya", "Priya (No. 7)", Customer: 9, PlaysFromTheStart: true),
        new("bruno", "Bruno (No. 8)", Customer: 5, PlaysFromTheStart: true),
        new("yuki", "Yuki (No. 11)", Customer: 6, PlaysFromTheStart: true),
        new("zola", "Zola (No. 14)", Customer: 1, PlaysFromTheStart: false),
        new("finn", "Finn (No. 17)", Customer: 8, PlaysFromTheStart: false),
        new("rosa", "Rosa (No. 20)", Customer: 0, PlaysFromTheStart: false),
    ];

    public string Portrait => $"figures/customers/customer{Customer}#portrait";

    public static Neighbour? Find(string id) => All.FirstOrDefault(neighbour => neighbour.Id == id);
}

/// <summary>Maps the addresses that the graph hands out to the game's own pictures.</summary>
internal static class Portraits
{
    public const string Player = "me";

    public static string Url(string id) => $"neighbours://portraits/{id}";

    public static string? At(string url) =>
        url == Url(Player) ? "ui/icons#avatar" : Neighbour.All.FirstOrDefault(neighbour => Url(neighbour.Id) == url)?.Portrait;
}
