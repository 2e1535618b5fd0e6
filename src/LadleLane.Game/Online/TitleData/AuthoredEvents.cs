using LadleLane.Game.App;
using LadleLane.Services.Calendars;

namespace LadleLane.Game.Online.TitleData;

/// <summary>Gives the local backend the authored level sets, from which it makes the event calendars.</summary>
internal static class AuthoredEvents
{
    /// <summary>Must come before the save is loaded, which lays its own older tuning over the content.</summary>
    public static void Publish(GameController hub)
    {
        var truck = Route(hub.FoodTruck, hub.WorldSettings);
        var seasonal = Route(hub.SeasonalEvent, hub.WorldSettings);
        var festival = new PlayFabFoodFestival
        {
            Levels = hub.FoodFestival.GetRemoteLevels(hub.WorldSettings),
            Rewards = new(hub.FoodFestival.GetRewardMatrix()),
        };

        // Writing the JSON can wait until a login asks for it.
        hub.Services.Calendar.LevelSets =
            new(() => new EventLevelSets(TitleDataJson.Write(truck), TitleDataJson.Write(festival), TitleDataJson.Write(seasonal)));
    }

    private static PlayFabFoodTruck Route(FoodTruckLevels route, WorldSettingsSO[] worlds) => new()
    {
        FoodTruckType = (int)route.FoodTruckType,
        Levels = [.. route.Levels.Select(level => level.AsRemoteLevel(worlds))],
        FinishReward = route.FinishReward.AsRewardArray(),
    };
}
