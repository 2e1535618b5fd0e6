/*
 * Takes over level tuning and event records from remote sources. Each event method first offers
 * the record to the content, and only if that accepts it does the player's data take it too, so a
 * refused record reaches neither the calendar nor the save.
 */
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.TitleData;

namespace LadleLane.Game.App;

// Tuning and event calendars that arrive from outside. A record that does not fit the content changes nothing.
public sealed partial class GameController
{
    /// <summary>Applies the remote configuration's one retuned variant of the first world.</summary>
    public void UpdateRemoteLevels()
    {
        // Text that yields no level is passed over in silence; only a level that does not fit is
        // logged.
        if (TitleDataJson.Read<RemoteLevel>(FirebaseRemoteConfig.GetLevelText()) is not { } remote)
            return;
        // The three indexes count from zero. One out of range gives null, which runs down the
        // chain to the error below.
        var variant = WorldSettings[0].Restaurants.ElementAtOrDefault(remote.Restaurant)
            ?.Levels.ElementAtOrDefault(remote.Level)
            ?.LevelDifficulty.ElementAtOrDefault(remote.Difficulty);
        if (variant is not null && variant.FitsRemoteLevel(remote))
            variant.ApplyRemoteLevel(remote);
        else
            Log.Error("The remote \"Level1\" does not fit the first world and is ignored.");
    }

    public void FoodTruckFromPlayFab(PlayFabFoodTruck record)
    {
        if (FoodTruck.ApplyRemoteConfig(record, FoodTruckLevels.STATE.PLAYFAB))
            PlayerData.FoodTruckData.SetFoodTruckData(record);
    }

    public void SeasonalEventFromPlayFab(PlayFabFoodTruck record)
    {
        if (SeasonalEvent.ApplyRemoteConfig(record, FoodTruckLevels.STATE.PLAYFAB))
            PlayerData.SeasonalEventData.SetFoodTruckData(record);
    }

    public void FoodFestivalFromPlayFab(PlayFabFoodFestival record)
    {
        if (FoodFestival.RemoteConfig(record, FoodFestivalSO.STATE.PLAYFAB))
            PlayerData.FoodFestivalData.Init(record);
    }
}
