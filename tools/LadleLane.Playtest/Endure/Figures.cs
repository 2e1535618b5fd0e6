using System.Text.Json;
using System.Text.RegularExpressions;
using LadleLane.Game.Player;

namespace LadleLane.Playtest.Endure;

/// <summary>
/// What a player would miss if a restart lost it: gems, each world's coins, each level's stars and the kitchens' upgrade
/// levels added up. A level or kitchen with no record yet reads as one never played or upgraded.
/// </summary>
public sealed partial record Figures(int Gems, string Coins, string Stars, int Kitchens)
{
    private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };

    public static Figures Of(NewPlayerData player)
    {
        var worlds = player.Progress.Worlds;
        var stars = worlds.Select(world => string.Join('.', world.Restaurants.Select(restaurant =>
            string.Concat(restaurant.Levels.Select(level => Math.Max(0, level.Stars))).TrimEnd('0'))).TrimEnd('.'));
        var kitchens = JsonSerializer.Serialize(worlds.Select(world => world.Restaurants.Select(restaurant => restaurant.Serialize(local: true).z)), StoredForm);
        return new Figures(
            player.Inventory.Gems,
            string.Join('/', worlds.Select(world => world.Coins)),
            string.Join('|', stars) is { Length: > 0 } all ? all : "-",
            Number().Matches(kitchens).Sum(match => int.Parse(match.Value)));
    }

    public static Figures Parse(string text)
    {
        var parts = text.Split(' ');
        return new Figures(int.Parse(parts[0]), parts[1], parts[2], int.Parse(parts[3]));
    }

    /// <summary>True if no level has fewer stars here than there, and no kitchen has lost an upgrade.</summary>
    public bool HasAllOf(Figures older)
    {
        var (mine, theirs) = (Levels(Stars), Levels(older.Stars));
        return Kitchens >= older.Kitchens && theirs.All(level => mine.GetValueOrDefault(level.Key) >= level.Value);
    }

    private static Dictionary<(int, int, int), int> Levels(string stars) =>
        stars.Split('|').SelectMany((world, w) => world.Split('.').SelectMany((restaurant, r) =>
            restaurant.Where(char.IsAsciiDigit).Select((count, l) => ((w, r, l), count - '0')))).ToDictionary();

    [GeneratedRegex("[1-9][0-9]*")]
    private static partial Regex Number();

    public override string ToString() => $"{Gems} {Coins} {Stars} {Kitchens}";
}
