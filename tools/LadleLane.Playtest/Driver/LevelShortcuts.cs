using LadleLane.Game.App;
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Tutorial;
using LadleLane.Game.Level.Offers;
using LadleLane.Game.Player;

namespace LadleLane.Playtest.Driver;

/// <summary>Starts the first kitchen on a level made to measure, for looking at the level screen.</summary>
public static class LevelShortcuts
{
    /// <summary>The level asks for 100 coins from two hurried customers, unless it is changed, and every boost is unlocked.</summary>
    public static GameManager StartShortLevel(this HeadlessGame game, Action<LevelDifficultySO>? change = null, EVENT_TYPE? eventType = null)
    {
        var hub = game.Hub;
        hub.PrepareForLoadFirstLevel();
        hub.Enter();
        UnlockBoosts(hub);
        if (eventType is { } type)
            SelectEventLevel(hub, type);

        var level = hub.CurrentLevel;
        (level.Tutorial, level.Time, level.NumberCustomers, level.MaxConcurrentCustomers) = (null, 0, 2, 2);
        (level.LevelStartTime, level.QueueTime, level.CustomersWaitTime) = (0, 0.5f, 4);
        (level.Coins, level.Dishes, level.Likes, level.Combos) = (100, 0, 0, 0);
        level.CustomersCantGo = level.NoBurn = level.NoGarbage = false;
        change?.Invoke(level);
        game.LoadScene(hub.CurrentRestaurant.SceneName);
        return GameManager.Instance!;
    }

    /// <summary>Leaves the free first continues behind.</summary>
    public static void SkipFirstLosses(this NewPlayerData player) => player.FirstLoseTime = player.FirstLoseSecondChance = true;

    /// <summary>Makes the selected level count for an objective event in which the player has two points.</summary>
    public static void JoinEvent(this HeadlessGame game, GAME_EVENT kind)
    {
        var player = game.Player;
        player.CurrentRestaurantData.ApplyLevelChanges(new LEVEL_DIFFICULTY[8]);
        player.Progress.SetNextKeyInRestaurant(0, 0, 0);
        player.GameEvent.Copy(new(new() { Type = (int)kind, EndTime = new(game.Hub.GetTime().AddDays(2)), TargetPoints = [3, 6, 10] }));
        player.GameEvent.Current = 2;
        player.GameEvent.CheckSubscribe(eventLevel: game.Hub.CurrentLevel.EventLevel is not null);
    }

    /// <summary>Lets the level be lost, clicking away what the chef has to say about a broken restriction.</summary>
    public static ContinueOffer WaitForOffer(this HeadlessGame game)
    {
        game.PlayUntil(() => game.Hub.LoseReason != LoseReason.None);
        for (var clicks = 0; clicks < 100 && game.Active<TutorialRestaurant>() is not null && game.Active<ContinueOffer>() is null; clicks++)
            game.PressAt(new Vector2(0, 400));
        return game.WaitFor<ContinueOffer>();
    }

    private static void UnlockBoosts(GameController hub)
    {
        foreach (var boost in hub.Content.PowerUpPrices.Powerups)
            boost.UnlockRestaurant = boost.UnlockLevelInRestaurant = 0;
        hub.GameSettings.PieceOfCakeSO.UnlockRestaurant = hub.GameSettings.PieceOfCakeSO.UnlockLevel = 0;
    }

    /// <summary>Opens the event and selects its second level.</summary>
    private static void SelectEventLevel(GameController hub, EVENT_TYPE type)
    {
        var today = DateOnly.FromDateTime(hub.GetTimeToday());
        var (start, end, worlds) = (today.AddDays(-1), today.AddDays(3), hub.WorldSettings);
        if (type == EVENT_TYPE.FOOD_FESTIVAL)
        {
            hub.PlayerData.FoodFestivalData.Init(new(new FoodFestivalToJSON(start, end, hub.FoodFestival, worlds), worlds));
            hub.PlayerData.FoodFestivalData.PassLevel(0);
            hub.CurrentLevel = hub.FoodFestival.FoodFestivalLevels[0].Levels[1];
        }
        else
        {
            var (run, route) = type == EVENT_TYPE.SEASONAL
                ? (hub.PlayerData.SeasonalEventData, hub.SeasonalEvent)
                : (hub.PlayerData.FoodTruckData, hub.FoodTruck);
            run.SetFoodTruckData(new(new FoodTruckToJSON(start, end, route, worlds), worlds));
            run.PassCurrentLevel();
            run.CheaterProtection();
            hub.CurrentLevel = route.Levels[1];
        }

        hub.CurrentRestaurant = hub.CurrentLevel.EventLevel!.Restaurant;
    }
}
