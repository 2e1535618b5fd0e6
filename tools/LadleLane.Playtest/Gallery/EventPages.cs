/*
 * Builds pages for the truck route, the festival, the objective events and the seasonal route. A
 * page usually starts a run, sets how far the player has come, and only then opens a map, so that
 * the map opens on that progress. Announcements and event windows are opened directly through the
 * world interface of the ordinary map. Pages for the objective kinds and for the two festival
 * reward panels are generated from lists.
 */
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Events.Seasonal;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Online.TitleData;

namespace LadleLane.Playtest.Gallery;

public sealed class EventPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("truck-map", game =>
        {
            game.StartRoute();
            game.OpenRouteMap();
        }) { SettleSeconds = 4 },
        new("truck-map-route", game =>
        {
            var run = game.StartRoute();
            run.PassTo(5);
            game.OpenRouteMap();
            // A level panel stands over the route once the map opens; closing it leaves the route
            // itself in the picture.
            game.Press("RouteLevelPanel/Close");
        }) { SettleSeconds = 2 },
        new("truck-map-far", game =>
        {
            var run = game.StartRoute();
            // With claimRewards false, the rewards passed on the way to 12 stay unclaimed, unlike
            // on truck-map-route.
            run.PassTo(12, claimRewards: false);
            game.OpenRouteMap();
        }) { SettleSeconds = 4 },
        new("truck-explain", game =>
        {
            // The argument seen: false is what sets this page up differently from truck-map, so
            // that the explanation comes up.
            game.StartRoute(seen: false);
            game.OpenRouteMap();
        }) { SettleSeconds = 2 },
        new("truck-reward", game =>
        {
            var run = game.StartRoute();
            // A negative result means no reward is due. Levels are passed one at a time so that
            // the loop stops at the first reward, wherever the route has it; the route must
            // therefore hold at least one.
            while (run.CheckGiveReward() < 0)
                run.PassCurrentLevel();
            game.OpenRouteMap();
        }) { SettleSeconds = 2 },
        new("truck-final-reward", game =>
        {
            var run = game.StartRoute();
            // The route's own length is used, so the page still reaches the end if the number of
            // levels changes.
            run.PassTo(run.FoodTruckLevels.Levels.Length);
            game.OpenRouteMap();
        }) { SettleSeconds = 2 },
        new("truck-announcement", game =>
        {
            game.StartRoute();
            game.OpenMap().WorldInterface.WindowIn(LadleLane.Game.Map.ChainSlot.NewFoodTruck)!.OpenWindow();
        }),
        new("festival-map", game =>
        {
            var run = game.StartFestival();
            (run.Levels[0], run.Levels[1]) = (2, 1);
            // Progress is written into the run before the map opens, so the map starts out with
            // the first two entries at 2 and 1.
            game.OpenFestivalMap();
        }) { SettleSeconds = 2 },
        new("festival-reward-bubble", game =>
        {
            game.StartFestival();
            game.OpenFestivalMap();
            // The map gets a second to open before the reward is pressed, and the bubble then has
            // its own settle time.
            game.Play(1);
            game.Press("FestivalReward3");
        }) { SettleSeconds = 1 },
        new("festival-explain", game =>
        {
            game.StartFestival(seen: false);
            game.OpenFestivalMap();
        }) { SettleSeconds = 2 },
        new("festival-level", game =>
        {
            game.StartFestival();
            game.OpenFestivalMap();
            game.Press("Stall1Level1");
        }) { SettleSeconds = 2 },
        new("festival-reward", game =>
        {
            var run = game.StartFestival();
            (run.Levels[0], run.Levels[1]) = (3, 2);
            // Both entries are one higher than on festival-map, at 3 and 2, which is what this
            // page relies on for its reward.
            game.OpenFestivalMap();
        }) { SettleSeconds = 2.5f },
        .. new[] { false, true }.Select(final => new GalleryPage(final ? "festival-rewards-panel-final" : "festival-rewards-panel", game =>
        {
            // Nothing in the festival opens this panel, so it is shown here the way a map would. The grand prize is
            // given coins, which it shows with the world's shiny coin.
            game.StartFestival();
            var map = game.OpenFestivalMap();
            // The ordinary panel shows the festival's own first reward, which is read only after
            // StartFestival has run.
            var reward = final ? new DailyLoginReward { Coins = 1000, Gems = 25, InfiniteLivesTime = 60 } : game.Hub.FoodFestival.Rewards[0];
            map.WorldInterface.FestivalRewardsPanel.ShowReward(reward, final);
        }) { SettleSeconds = 2 }),
        .. Enum.GetValues<GAME_EVENT>().Where(kind => kind != GAME_EVENT.NONE).Select(kind => new GalleryPage($"event-{kind.ToString().ToLowerInvariant()}", game =>
        {
            // There is one page for each GAME_EVENT value except NONE, named after it in lower
            // case: PLATE gives event-plate. A new value gets its page without any change here.
            game.StartObjective(kind, current: 2);
            game.OpenMap().WorldInterface.GameEventWindow.OpenDefault();
        })),
        new("event-claim", game =>
        {
            game.StartObjective(GAME_EVENT.PLATE, current: 70);
            // The REWARDS mode is asked for by name, whereas the generated pages leave the choice
            // to OpenDefault.
            game.OpenMap().WorldInterface.GameEventWindow.OpenThis(GameEventUIController.MODE.REWARDS, showPlayButton: true);
        }),
        new("event-streak-checkpoint", game =>
        {
            game.StartObjective(GAME_EVENT.STREAK, current: 3);
            game.OpenMap().WorldInterface.GameEventWindow.OpenWindow();
        }),
        new("event-streak-lost", game =>
        {
            // No current value is given, unlike the checkpoint page's 3, and the window comes from
            // the LostStreak slot.
            game.StartObjective(GAME_EVENT.STREAK);
            game.OpenMap().WorldInterface.WindowIn(LadleLane.Game.Map.ChainSlot.LostStreak)!.OpenWindow();
        }),
        new("seasonal-map", game =>
        {
            var run = game.StartRoute(EVENT_TYPE.SEASONAL);
            run.PassTo(4);
            // The scene has to go with the event type given to StartRoute; the truck pages leave
            // both at their defaults.
            game.OpenRouteMap(SeasonalWorldMenuController.SeasonalScene);
            game.Press("RouteLevelPanel/Close");
        }) { SettleSeconds = 2 },
        new("seasonal-explain", game =>
        {
            game.StartRoute(EVENT_TYPE.SEASONAL, seen: false);
            game.OpenRouteMap(SeasonalWorldMenuController.SeasonalScene);
        }) { SettleSeconds = 2 },
        new("seasonal-level", game =>
        {
            game.StartRoute(EVENT_TYPE.SEASONAL);
            // The level panel is the subject here, so it is left open where seasonal-map closes
            // it.
            game.OpenRouteMap(SeasonalWorldMenuController.SeasonalScene);
        }) { SettleSeconds = 4 },
        new("christmas-map", game =>
        {
            // The clock moves to 20 December before the route starts, so that the run begins on a
            // Christmas date. The other christmas pages keep the same order.
            game.Time.UtcNow = new DateTime(2027, 12, 20, 12, 0, 0, DateTimeKind.Utc);
            var run = game.StartRoute(EVENT_TYPE.SEASONAL);
            run.PassTo(6);
            game.OpenRouteMap(SeasonalWorldMenuController.SeasonalScene);
            game.Press("RouteLevelPanel/Close");
        }) { SettleSeconds = 2 },
        new("christmas-explain", game =>
        {
            game.Time.UtcNow = new DateTime(2027, 12, 20, 12, 0, 0, DateTimeKind.Utc);
            game.StartRoute(EVENT_TYPE.SEASONAL, seen: false);
            game.OpenRouteMap(SeasonalWorldMenuController.SeasonalScene);
        }) { SettleSeconds = 2 },
        new("christmas-announcement", game =>
        {
            game.Time.UtcNow = new DateTime(2027, 12, 20, 12, 0, 0, DateTimeKind.Utc);
            game.StartRoute(EVENT_TYPE.SEASONAL);
            game.OpenMap().WorldInterface.WindowIn(LadleLane.Game.Map.ChainSlot.NewSeasonal)!.OpenWindow();
        }),
        new("christmas-rewards", game =>
        {
            game.Time.UtcNow = new DateTime(2027, 12, 20, 12, 0, 0, DateTimeKind.Utc);
            game.StartRoute(EVENT_TYPE.SEASONAL);
            game.OpenRouteMap(SeasonalWorldMenuController.SeasonalScene);
            game.Press("RouteLevelPanel/Close");
            // The button is on the map behind the level panel, so the panel is closed first.
            game.Press("ChristmasRewardsButton");
        }) { SettleSeconds = 2 },
        new("seasonal-locked", game =>
        {
            // The winter route on its last days, for a player who has yet to open the events.
            game.Time.UtcNow = new DateTime(2026, 12, 30, 13, 50, 0, DateTimeKind.Utc);
            // The calendar's Christmas record goes straight to the hub instead of through
            // StartRoute. This comes after the clock is set and before Enter and OpenMap, so that
            // the event is known when the map with its SeasonalButton opens. The calendar must
            // hold a record of that name.
            game.Hub.SeasonalEventFromPlayFab(TitleDataJson.Read<PlayFabFoodTruck>(game.Hub.Services.Calendar.Record("Christmas"))!);
            game.Hub.Enter();
            game.OpenMap();
            game.Press("SeasonalButton");
        }) { SettleSeconds = 1 },
        new("seasonal-announcement", game =>
        {
            game.StartRoute(EVENT_TYPE.SEASONAL);
            game.OpenMap().WorldInterface.WindowIn(LadleLane.Game.Map.ChainSlot.NewSeasonal)!.OpenWindow();
        }),
        new("truck-world-button", game =>
        {
            game.StartRoute();
            // No route map is opened: the subject is the ordinary map while a route is running.
            game.OpenMap();
        }),
    ];
}
