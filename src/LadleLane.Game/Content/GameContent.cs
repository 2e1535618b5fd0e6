using LadleLane.Game.Content.Loading;

namespace LadleLane.Game.Content;

/// <summary>Every definition of the game. Events and the backend change some in memory, so each game loads its own.</summary>
public sealed class GameContent
{
    public required GameSettingsSO GameSettings { get; init; }
    public required GameIDsSO GameIDsSO { get; init; }
    public required WorldSettingsSO[] WorldSettings { get; init; }
    public required CustomersSO Customers { get; init; }
    public required PowerUpPricesSO PowerUpPrices { get; init; }
    public required AchievementSO[] Achievements { get; init; }
    public required RewardTables Rewards { get; init; }
    public required FoodTruckLevels FoodTruck { get; init; }
    public required FoodFestivalSO FoodFestival { get; init; }
    public required FoodTruckLevels SeasonalEvent { get; init; }

    /// <summary>The restaurants of all worlds, in the order of their numbers.</summary>
    public IEnumerable<RestaurantSO> Restaurants => WorldSettings.SelectMany(world => world.Restaurants);

    /// <summary>Reads and links the definitions.</summary>
    /// <exception cref="ContentException">A file is missing or malformed, or names something that does not exist.</exception>
    public static GameContent Load(ContentFiles files) => ContentLoader.Load(files);
}
