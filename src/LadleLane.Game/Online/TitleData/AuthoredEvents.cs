using LadleLane.Game.App;
using LadleLane.Services.Calendars;

namespace LadleLane.Game.Online.TitleData;

/// <summary>Gives the local backend the authored level sets, from which it makes the event calendars.</summary>
internal static class AuthoredEvents
{
    /// <summary>Must come before the save is loaded, which lays its own older tuning over the content.</summary>
    public static void Publish(GameController hub)
    {
        // The dates are the calendar's to fill in.
        var worlds = hub.WorldSettings;
        var truck = new PlayFabFoodTruck(new FoodTruckToJSON(default, default, hub.FoodTruck, worlds), worlds);
        var seasonal = new PlayFabFoodTruck(new FoodTruckToJSON(default, default, hub.SeasonalEvent, worlds), worlds);
        var festival = new PlayFabFoodFestival(new FoodFestivalToJSON(default, default, hub.FoodFestival, worlds), worlds);

        // Writing the JSON can wait until a login asks for it.
        hub.Services.Calendar.LevelSets =
            new(() => new EventLevelSets(TitleDataJson.Write(truck), TitleDataJson.Write(festival), TitleDataJson.Write(seasonal)));
    }
}
