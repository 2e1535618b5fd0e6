using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Playtest.Driver;

/// <summary>Puts a player somewhere in the game without playing the way there.</summary>
public static class Shortcuts
{
    /// <summary>Opens a restaurant as the map does, and selects the variant of a level that is played next.</summary>
    public static RestaurantData Enter(this GameController hub, int world = 0, int restaurant = 0, int level = 0)
    {
        var progress = hub.PlayerData.Progress;
        hub.CurrentWorld = hub.WorldSettings[world];
        hub.CurrentRestaurant = hub.CurrentWorld.Restaurants[restaurant];
        hub.AllowedCustomers = hub.Customers.GetCustomers(world);
        progress.SetCurrentWorldIndex(world, createNewWorlds: true);
        progress.InitializeWorldRestaurants(hub.CurrentWorld.Restaurants.Length);
        progress.SetRestaurant(restaurant, hub.CurrentRestaurant);
        progress.SetCurrentLevelIndex(level);
        hub.CurrentLevel = hub.CurrentRestaurant.Levels[level].LevelDifficulty[Math.Min(progress.CurrentLevelData.Stars, 2)];
        return progress.CurrentRestaurantData;
    }

    /// <summary>Gives a restaurant's first levels these stars (-1 locks one), then enters it.</summary>
    public static RestaurantData SetStars(this GameController hub, int world, int restaurant, IEnumerable<int> stars)
    {
        hub.Enter(world, restaurant).ApplyLevelChanges([.. stars.Select(value => (LEVEL_DIFFICULTY)value)]);
        return hub.Enter(world, restaurant);
    }
}
