namespace LadleLane.Services.Social;

/// <summary>One of the simulated people on the lane. Those who do not play from the start join when they are invited.</summary>
public sealed record Neighbour(string Id, string Name, bool PlaysFromTheStart)
{
    public static IReadOnlyList<Neighbour> All { get; } =
    [
        new("mabel", "Mabel (No. 2)", true),
        new("otis", "Otis (No. 5)", true),
        new("priya", "Priya (No. 7)", true),
        new("bruno", "Bruno (No. 8)", true),
        new("yuki", "Yuki (No. 11)", true),
        new("zola", "Zola (No. 14)", false),
        new("finn", "Finn (No. 17)", false),
        new("rosa", "Rosa (No. 20)", false),
    ];

    public string Portrait => Portraits.Picture(Id);

    public static Neighbour? Find(string id) => All.FirstOrDefault(neighbour => neighbour.Id == id);
}

/// <summary>Maps the addresses that the graph hands out to the game's own pictures.</summary>
internal static class Portraits
{
    public const string Player = "me";

    private const string Address = "neighbours://portraits/";

    public static string Url(string id) => Address + id;

    public static string Picture(string id) => $"social/portraits#{id}";

    public static string? At(string url) =>
        Neighbour.All.Select(neighbour => neighbour.Id).Append(Player).Where(id => Url(id) == url).Select(Picture).FirstOrDefault();
}
