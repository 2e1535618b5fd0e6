/*
 * Opens restaurants for presses, events, quests and the searches for a key or a playable level.
 * The callers first prepare the panel or the progress, then SelectRestaurant sets up the hub and
 * either opens the panel or starts the unlock ceremony. The two searches at the end return null
 * when nothing is left.
 */
using LadleLane.Game.Events.Objective;

namespace LadleLane.Game.Map;

// Every way into a restaurant ends in SelectRestaurant.
public sealed partial class WorldMenuController
{
    /// <summary>
    /// A request that comes while the levels panel is still opening is dropped.
    /// </summary>
    public void OpenRestaurant(int restaurantIndex)
    {
        if (!WorldInterface.RestaurantPanel.RestaurantLevelsDetails.OpeningLevelsPanel)
            SelectRestaurant(restaurantIndex);
    }

    /// <summary>Opens the restaurant's panel, or plays its unlock ceremony if that is still to come.</summary>
    public void SelectRestaurant(int restaurantIndex)
    {
        // Any selection cancels the automatic opening, both the running routine and, through the
        // flag, its last step.
        openRestaurantCR.Stop();
        InterruptAutoOpen = true;
        Hub.AllowedCustomers = Hub.Customers.GetCustomers(myWorldIndex);
        Hub.CurrentRestaurant = RestaurantsSO[restaurantIndex];
        if (restaurantIndex == overriddenRestaurant)
        {
            // Cleared before the ceremony starts, so that the next selection opens the panel. This
            // path returns without changing the current restaurant.
            overriddenRestaurant = None;
            NewRestaurantPanel.OnUnlockButton();
            return;
        }

        Progress.SetCurrentRestaurantIndex(restaurantIndex);
        // Counts the levels of all earlier restaurants: with 10, 12 and 15 levels, restaurant 2
        // starts at 22 and restaurant 0 at 0.
        var firstLevelIndex = RestaurantsSO.Take(restaurantIndex).Sum(restaurant => restaurant.Levels.Length);
        WorldInterface.OpenRestaurantPanel(firstLevelIndex, restaurantIndex);
    }

    public void OpenRestaurantForGameEvent(GameEventLevel level)
    {
        if (level.AllowAllLevels)
        {
            WorldInterface.RequestOpenLastRestaurant();
            return;
        }

        // Comes first, because SelectRestaurant may open the panel right away.
        WorldInterface.RestaurantPanel.OpenForEvent();
        SelectRestaurant(level.Restaurant);
    }

    public void FindLevelForQuest() => Hub.DailyQuestManager.FindLevelForCurrentQuest(RestaurantsSO);

    /// <summary>Opens the first restaurant that still has a key, pointing at its level.</summary>
    public void FindKeysInWorld()
    {
        if (FindKeyLevel() is not var (restaurant, level))
            return;
        // Set here as well, since SelectRestaurant returns before setting it when a ceremony is
        // due.
        Progress.SetCurrentRestaurantIndex(restaurant);
        WorldInterface.RestaurantPanel.SetOverrideSelect(level);
        SelectRestaurant(restaurant);
    }

    /// <summary>Leads to the next key, else to the newest world, else to the last level with a star to earn.</summary>
    public void FindPlayableLevel()
    {
        var keyLevel = FindKeyLevel();
        // The world changes only when this one has no key left and is not the newest. In the
        // newest world the search falls back to missing stars, and if none are missing nothing
        // happens.
        if (keyLevel is null && Progress.CurrentWorldIndex != Progress.GetLastWorldUnlocked())
        {
            SceneLoader.LoadSceneWorld(Progress.GetLastWorldUnlocked(), allowSave: true);
        }
        else if ((keyLevel ?? FindUnfinishedLevel()) is var (restaurant, level))
        {
            Progress.SetCurrentRestaurantIndex(restaurant);
            WorldInterface.RestaurantPanel.SetOverrideSelect(level);
            SelectRestaurant(restaurant);
        }
    }

    private static (int Restaurant, int Level)? FindKeyLevel()
    {
        foreach (var (index, restaurant) in Progress.CurrentWorldData.Restaurants.Index())
        {
            if (restaurant.NextKeyLevelIndex != None)
                return (index, restaurant.NextKeyLevelIndex);
        }

        return null;
    }

    /// <summary>
    /// Searches from the end, so the latest gap wins: if restaurant 2 is complete and restaurant 1
    /// lacks stars in levels 3 and 7, the result is (1, 7). Index comes before Reverse so that each
    /// restaurant keeps its real number.
    /// </summary>
    private static (int Restaurant, int Level)? FindUnfinishedLevel()
    {
        foreach (var (index, restaurant) in Progress.CurrentWorldData.Restaurants.Index().Reverse())
        {
            if (restaurant.Levels.ToList().FindLastIndex(level => !level.HasAllStars) is var level and not None)
                return (index, level);
        }

        return null;
    }
}
