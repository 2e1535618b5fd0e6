/*
 * Fills the player's record through the game's own methods, so it needs a hub whose content and
 * player data are already loaded. Stars and upgrades come first, world by world, then
 * achievements, quests, currency and offers. The three event runs are started last, from records
 * built out of the game's own event content.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.TitleData;
using LadleLane.Game.Player;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Playtest.Driver;

/// <summary>The largest record there is: every star won, every achievement begun and all three event runs under way.</summary>
public static class FinishedGame
{
    /// <summary>Opens every world; a restaurant still without levels is left as it is.</summary>
    public static void Play(GameController hub)
    {
        var player = hub.PlayerData;
        foreach (var (world, settings) in hub.WorldSettings.Index())
        {
            // Numbered before the filter, so a restaurant keeps its true position: if only 0 and 2
            // have levels, SetStars gets 0 and 2, not 0 and 1.
            foreach (var (restaurant, content) in settings.Restaurants.Index().Where(each => each.Item.Levels.Length > 0))
                Finish(hub.SetStars(world, restaurant, content.Levels.Select(_ => 3)), content);
            player.Inventory.AddCoins(12_345);
            player.Progress.CurrentWorldData.CompleteWorld();
        }

        // The returned record is dropped; the call is made for what asking does to the player's
        // achievements.
        foreach (var achievement in hub.Content.Achievements)
            player.Achievements.GetAchievementData(achievement.AchievementType, achievement.PlateType, achievement.WinStarsWorld);
        player.QuestManager.CheckUnlockQuests();
        player.QuestManager.GenerateNewQuest();
        player.Inventory.AddGems(4321);
        player.EnergyData.AddInfiniteEnergyTime(60);
        player.StarterPackData.StartOffer(1);
        player.SetSeasonalBundle(hub.InAppPurchases.SeasonalBundles[0]);
        player.LastCoinVideoReward = hub.GetTimeWithLocalZoneOffset();
        StartEvents(hub);
    }

    private static void Finish(RestaurantData record, RestaurantSO content)
    {
        // Marked as already given, so the finished restaurant's reward does not count as still
        // owed.
        record.FullRestaurantReward = RestaurantData.RESTAURANT_REWARD.GIVEN;
        for (var zone = 0; zone < content.Zones.Length; zone++)
        {
            record.SetZonePlateToolLevel(zone, 2);
            record.SetIngredientLevel(zone, 0, 2);
        }
    }

    private static void StartEvents(GameController hub)
    {
        // One window serves all three events and follows the hub's clock: a today of 10 March
        // gives an end of 13 March. Route captures both dates, so they must be set before its
        // first call.
        SerializableDateTime start = new(hub.GetTimeToday()), end = new(hub.GetTimeToday().AddDays(3));
        hub.FoodTruckFromPlayFab(Route(hub.FoodTruck));
        hub.SeasonalEventFromPlayFab(Route(hub.SeasonalEvent));
        hub.FoodFestivalFromPlayFab(new PlayFabFoodFestival
        {
            StartDate = start,
            EndDate = end,
            Levels = hub.FoodFestival.GetRemoteLevels(hub.WorldSettings),
            Rewards = new SerializableIntMatrix(hub.FoodFestival.GetRewardMatrix()),
        });

        PlayFabFoodTruck Route(FoodTruckLevels set) => new()
        {
            FoodTruckType = (int)set.FoodTruckType,
            StartDate = start,
            EndDate = end,
            Levels = [.. set.Levels.Select(level => level.AsRemoteLevel(hub.WorldSettings))],
        };
    }
}
