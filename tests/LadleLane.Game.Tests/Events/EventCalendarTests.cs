/*
 * Runs a headless game against a clock the tests control, to check how calendars open, keep,
 * restart and close event routes. Time moves in two ways: Advance jumps the clock at once, while
 * Play and PlayUntil let the game run so that it can react to the jump. The tests therefore jump
 * first, then play, and only then look at saved data, buttons or the active map.
 */
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Map;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Events;

public sealed class EventCalendarTests
{
    [Theory]
    [InlineData(-12)]
    [InlineData(0)]
    [InlineData(5.5)]
    [InlineData(14)]
    public void Whatever_the_date_and_zone_a_player_with_events_has_a_route_and_an_objective_running(double zone)
    {
        // The test keeps this clock after handing it to the game, so advancing it in the loop
        // moves the game's own time.
        var time = new FixedTime();
        time.SetZone(zone);
        using var game = HeadlessGame.Ready(new GameOptions { Time = time });
        game.Hub.UnlockEvents();
        game.LogInToBackend();

        // Every 19 hours over three weeks, so that each hour of the day and each turn of the calendars comes by.
        for (var visit = 0; visit < 27; visit++, time.Advance(TimeSpan.FromHours(19)))
        {
            // 27 visits start 0 to 494 hours in, and since 19 and 24 share no factor, the first 24
            // fall on 24 different hours of the day.
            var hub = game.OpenMap().WorldInterface;
            game.PlayUntil(() => game.Player.FoodTruckData.IsAvailable() || game.Player.SeasonalEventData.IsAvailable(), 10);
            // The data can turn available before the map has redrawn, so the buttons get another
            // second.
            game.Play(1);

            Assert.True(hub.FoodTruckButton.Button.Node.IsShown || hub.SeasonalButton.Button.Node.IsShown, $"No route at {time.UtcNow:u}");
            Assert.True(game.Player.GameEvent.IsUnlocked() && game.Player.GameEvent.EndTime > game.Hub.GetTime(), $"No objective at {time.UtcNow:u}");
        }
    }

    [Fact]
    public void A_restart_within_the_week_keeps_the_run_and_one_after_it_starts_afresh()
    {
        using var game = HeadlessGame.Ready();
        game.LogInToBackend();
        var run = game.StartRoute();
        run.PassCurrentLevel();
        run.PassCurrentLevel();

        // The clock moves between the two sessions, so the second one has to judge the saved run
        // by a date it did not see pass.
        game.Relaunch(skipTitle: true, whileClosed: () => game.Time.Advance(TimeSpan.FromHours(20)));
        game.LogInToBackend();
        game.OpenMap();
        game.Play(2);
        Assert.Equal(2, game.Player.FoodTruckData.CurrentLevel);

        game.Relaunch(skipTitle: true, whileClosed: () => game.Time.Advance(TimeSpan.FromDays(14)));
        game.LogInToBackend();
        game.OpenMap();
        game.PlayUntil(() => game.Player.FoodTruckData.IsAvailable());
        Assert.Equal((0, true), (game.Player.FoodTruckData.CurrentLevel, game.Player.FoodTruckData.IsNew));
    }

    [Fact]
    public void A_route_that_ends_during_a_level_is_settled_and_the_player_lands_on_the_world_map()
    {
        using var game = HeadlessGame.Ready();
        var run = game.StartRoute();
        game.OpenRouteMap();
        game.Press("RouteLevelPanel/Play");
        // EndDate is compared with the zone-shifted time, so the jump is measured from that too.
        // It leaves 30 seconds on the route, and the level is already open when they run out.
        game.Time.Advance(run.EndDate - game.Hub.GetTimeWithLocalZoneOffset() - TimeSpan.FromSeconds(30));

        new RobotPlayer(game, Pace.ForVariant(0)).Play();
        // Waits at most 40 half-second turns, 20 seconds in all, and closes an advert that would
        // keep the claim button out of reach.
        for (var tries = 0; tries < 40 && !game.CanPress("WinPanel/Claim"); tries++)
        {
            if (game.CanPress("AdvertScreen/Close"))
                game.Press("AdvertScreen/Close");
            game.Play(0.5f);
        }

        game.Press("WinPanel/Claim");
        game.PlayUntil(() => game.Active<WorldMenuController>() is not null && !SceneLoader.IsLoading, 60);

        // The win still counts although the route ended during the level: one pass moves the run
        // from 0 to 1.
        Assert.Equal(1, run.CurrentLevel);
        Assert.False(game.Active<WorldMenuController>()!.WorldInterface.FoodTruckButton.Button.Node.IsShown);
    }

    [Fact]
    public void A_route_that_ends_while_its_map_is_open_keeps_the_map_until_the_player_leaves()
    {
        using var game = HeadlessGame.Ready();
        var run = game.StartRoute();
        var map = game.OpenRouteMap();
        game.Time.Advance(run.EndDate - game.Hub.GetTimeWithLocalZoneOffset() + TimeSpan.FromMinutes(1));
        game.PlayUntil(() => game.CanPress("RouteLevelPanel/Play"));
        game.Play(2);

        // Same instance, so the map was neither left nor loaded again.
        Assert.Same(map, game.Active<FoodTruckWorldMenuController>());
        Assert.True(game.CanPress("RouteLevelPanel/Play"));
    }

    [Fact]
    public void A_route_that_ends_while_the_world_map_is_shown_loses_its_button_within_a_second()
    {
        using var game = HeadlessGame.Ready();
        var run = game.StartRoute();
        var button = game.OpenMap().WorldInterface.FoodTruckButton.Button;
        game.Play(1);
        Assert.True(button.Node.IsShown);

        game.Time.Advance(run.EndDate - game.Hub.GetTimeWithLocalZoneOffset() + TimeSpan.FromSeconds(1));
        // Slightly over one second, so a check made once a second has come round.
        game.Play(1.1f);

        Assert.False(button.Node.IsShown);
    }
}
