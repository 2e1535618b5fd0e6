using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Player;

namespace LadleLane.Game.Content;

/// <summary>All that the content definitions know of the game being played.</summary>
internal static class RunningGame
{
    public static WorldSettingsSO[] Worlds => Hub.WorldSettings;

    public static NewPlayerData Player => Hub.PlayerData;

    public static RestaurantData Restaurant => Player.CurrentRestaurantData;

    public static DateTime Now => Hub.GetTime();

    /// <summary>The event side of the variant in play; none on an ordinary level, or on a map.</summary>
    public static EventLevel? EventLevel => GameManager.Instance is null ? null : ChosenEventLevel;

    /// <summary>The event side of the variant last chosen to be played.</summary>
    public static EventLevel? ChosenEventLevel => Hub.CurrentLevel?.EventLevel;

    /// <summary>The current level of the current restaurant, counted from 1.</summary>
    public static int LevelNumber => Player.Progress.CurrentLevelIndex + 1;

    public static bool IsFirstAttempt =>
        Player.Progress.GetLevel(Player.Progress.CurrentLevelIndex) is
        {
            LevelDifficulty: LEVEL_DIFFICULTY.UNLOCKED,
            Attempts: 1
        };

    public static bool IsFarmLevel => Hub.IsFarmLevel;

    public static LoseReason LoseReason => Hub.LoseReason;

    public static int? RemoteStarterPackHours => FirebaseRemoteConfig.StarterPackHours;

    /// <summary>Dollars a purchase; none before the first.</summary>
    public static float? AverageSpend => PlayFabController.Instance is { Inventory.Count: > 0 } account
        ? account.GetTotalValueUSDFloat() / account.Inventory.Count
        : null;

    private static GameController Hub => GameController.Instance;

    /// <summary>The route or the festival stall that an event level of this kind is played in.</summary>
    public static LevelDifficultySO[] LevelsOf(EVENT_TYPE type) => type switch
    {
        EVENT_TYPE.FOODTRUCK => Hub.FoodTruck.Levels,
        EVENT_TYPE.FOOD_FESTIVAL => Hub.FoodFestival.FoodFestivalLevels[Hub.FoodFestivalRestaurant].Levels,
        _ => Hub.SeasonalEvent.Levels,
    };
}
