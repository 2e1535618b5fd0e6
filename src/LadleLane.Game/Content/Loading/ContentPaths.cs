/*
 * Composes the paths under which the loading code finds its JSON files. Those that exist once are
 * constants, while those of a world or restaurant are put together from a folder, so adding one
 * changes nothing here.
 */
namespace LadleLane.Game.Content.Loading;

/// <summary>Where the definitions lie in the content folder.</summary>
public static class ContentPaths
{
    public const string Game = "settings/game.json";
    public const string Links = "settings/links.json";
    public const string Catalogue = "settings/catalogue.json";
    public const string Customers = "settings/customers.json";
    public const string Boosts = "settings/boosts.json";
    public const string Achievements = "settings/achievements.json";
    public const string Rewards = "settings/rewards.json";
    public const string Truck = "events/truck.json";
    public const string Seasonal = "events/seasonal.json";
    public const string Festival = "events/festival.json";

    public static string World(int number) => $"{WorldSettingsSO.FolderOf(number)}/world.json";

    /// <summary>
    /// The folder comes without a trailing slash, since one is added here: "a/b" gives
    /// "a/b/restaurant.json". Nothing checks that the file exists.
    /// </summary>
    public static string Restaurant(string folder) => $"{folder}/restaurant.json";

    public static string Levels(string folder) => $"{folder}/levels.json";

    public static string Tutorials(string folder) => $"{folder}/tutorials.json";
}
