using LadleLane.Game.App;
using LadleLane.Game.Events.Festival;
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Map;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.TitleData;

namespace LadleLane.Playtest.Driver;

/// <summary>Opens the live events for a player who has reached them.</summary>
public static class EventShortcuts
{
    /// <summary>Two stars on the seventh level of the first restaurant open the events.</summary>
    public static void UnlockEvents(this GameController hub) => hub.SetStars(0, 0, Enumerable.Repeat(3, 7));

    /// <summary>
    /// Takes the calendar's record of a route as the backend would give it, a week later if that one's route has closed, so
    /// that the map's own reading of the title data keeps the run.
    /// </summary>
    public static FoodTruckData StartRoute(this HeadlessGame game, EVENT_TYPE kind = EVENT_TYPE.FOODTRUCK, bool seen = true)
    {
        var hub = game.Hub;
        hub.UnlockEvents();
        var run = kind == EVENT_TYPE.SEASONAL ? hub.PlayerData.SeasonalEventData : hub.PlayerData.FoodTruckData;
        for (var week = 0; week < 2 && !run.IsAvailable(); week++)
        {
            if (week > 0)
                game.Time.Advance(TimeSpan.FromDays(7));
            var record = TitleDataJson.Read<PlayFabFoodTruck>(hub.Services.Calendar.Record(kind == EVENT_TYPE.SEASONAL ? "Christmas" : "FoodTruck"))!;
            if (kind == EVENT_TYPE.SEASONAL)
                hub.SeasonalEventFromPlayFab(record);
            else
                hub.FoodTruckFromPlayFab(record);
        }

        run.IsNew = !seen;
        return run;
    }

    /// <summary>Passes the route's levels up to this one, with the rewards on the way claimed unless asked otherwise.</summary>
    public static FoodTruckData PassTo(this FoodTruckData run, int level, bool claimRewards = true)
    {
        while (run.CurrentLevel < level)
            run.PassCurrentLevel();
        while (claimRewards && run.CheckGiveReward() >= 0)
            run.RewardGiven();
        return run;
    }

    /// <summary>Takes the calendar's festival, a week later if that one's has closed.</summary>
    public static FoodFestivalData StartFestival(this HeadlessGame game, bool seen = true)
    {
        var hub = game.Hub;
        hub.UnlockEvents();
        var run = hub.PlayerData.FoodFestivalData;
        for (var week = 0; week < 2 && !run.IsAvailable(); week++)
        {
            if (week > 0)
                game.Time.Advance(TimeSpan.FromDays(7));
            hub.FoodFestivalFromPlayFab(TitleDataJson.Read<PlayFabFoodFestival>(hub.Services.Calendar.Record("FoodFestival"))!);
        }

        if (seen)
            run.NewPanelAccepted();
        return run;
    }

    public static FoodFestivalWorldMenuController OpenFestivalMap(this HeadlessGame game)
    {
        game.SkipMapTutorials();
        game.LoadScene(FoodFestivalWorldMenuController.SceneName, SCENE_LOADER_MODE.FOOD_FESTIVAL);
        return game.WaitFor<FoodFestivalWorldMenuController>();
    }

    /// <summary>Takes the calendar's objective event of this kind, moving the clock on by periods until it comes round.</summary>
    public static GameEvent StartObjective(this HeadlessGame game, GAME_EVENT kind, int current = 0)
    {
        var hub = game.Hub;
        hub.UnlockEvents();
        for (var period = 0; period < 4 && hub.PlayerData.GameEvent.Type != kind; period++)
        {
            if (period > 0)
                game.Time.Advance(TimeSpan.FromDays(3));
            hub.PlayerData.SetEventFromPlayFab(new GameEvent(TitleDataJson.Read<SerializableGameEvent>(hub.Services.Calendar.Record("Event"))!));
        }

        hub.PlayerData.GameEvent.Current = current;
        return hub.PlayerData.GameEvent;
    }

    /// <summary>Signs in to the backend, whose title data carries the event calendars.</summary>
    public static void LogInToBackend(this HeadlessGame game)
    {
        if (PlayFabController.Instance.IsUserLogged)
            return;
        PlayFabController.Instance.LogIn();
        game.PlayUntil(() => PlayFabController.Instance.IsUserLogged);
    }

    /// <summary>Loads the route's map through the loader and plays until its cover has gone.</summary>
    public static FoodTruckWorldMenuController OpenRouteMap(this HeadlessGame game, string scene = FoodTruckWorldMenuController.SceneName)
    {
        game.SkipMapTutorials();
        game.LoadScene(scene, scene == FoodTruckWorldMenuController.SceneName ? SCENE_LOADER_MODE.FOODTRUCK : SCENE_LOADER_MODE.SEASONAL);
        return game.WaitFor<FoodTruckWorldMenuController>();
    }
}
