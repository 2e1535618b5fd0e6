/*
 * Covers the truck and seasonal route maps as the player meets them: first visit, ended calendar,
 * rewards, winter variant and the locked button on the world map. Most tests prepare the run
 * through StartRoute or a calendar, open a map and then wait for a panel by its node name. The
 * date decides which seasonal map appears, so winter tests set the clock before they start the
 * route.
 */
using System.Globalization;
using LadleLane.Game.Events.Seasonal;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Map;
using LadleLane.Game.Online.TitleData;

namespace LadleLane.Game.Tests.Events;

public sealed class FoodTruckMapTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_visit_explains_the_truck_whatever_else_runs_and_accepting_goes_on_to_the_level()
    {
        // An unseen run stays new, which is what brings up the explanation; accepting it clears
        // IsNew.
        var run = game.StartRoute(seen: false);
        Assert.False(game.Player.FoodFestivalData.IsAvailable());

        game.OpenRouteMap();
        game.Press("ExplainFoodTruckPanel/Accept");
        game.PlayUntil(() => game.CanPress("RouteLevelPanel/Play"));

        Assert.False(run.IsNew);
        Assert.False(game.Sees("ExplainSeasonalPanel"));
    }

    [Fact]
    public void A_map_whose_calendar_has_ended_hands_over_to_the_world_map()
    {
        var run = game.StartRoute();
        // The calendar ends before the scene is loaded, so the map has to notice this on arrival.
        game.Time.Advance(run.EndDate - game.Hub.GetTimeWithLocalZoneOffset() + TimeSpan.FromMinutes(1));

        game.LoadScene(FoodTruckWorldMenuController.SceneName, SCENE_LOADER_MODE.FOODTRUCK);
        game.PlayUntil(() => game.Active<WorldMenuController>() is not null && !SceneLoader.IsLoading);

        Assert.False(run.IsAvailable());
    }

    [Fact]
    public void A_finished_route_offers_its_final_reward_on_arrival_and_from_the_hubs_play_button()
    {
        var run = game.StartRoute();
        // Passing as far as the level count leaves no level to play, so the final reward is what
        // remains.
        run.PassTo(run.FoodTruckLevels.Levels.Length);
        var gems = game.Player.Inventory.Gems;

        var map = game.OpenRouteMap();
        game.PlayUntil(() => game.CanPress("RouteRewardPanel/Claim"));
        Assert.True(game.Active<FoodTruckRewardsPanel>()!.IsFinal);
        // Asking for a level while the reward is already open must leave that panel claimable, and
        // the gem total below shows that it pays once.
        map.FindPlayableLevel();
        game.Press("RouteRewardPanel/Claim");
        game.Play(2);

        Assert.True(run.FinalRewardGiven);
        Assert.Equal(gems + game.Hub.FoodTruck.FinishReward.Gems, game.Player.Inventory.Gems);
        Assert.True(game.Sees("FinishObjects"));
        Assert.False(game.Sees("Plate"));
    }

    [Fact]
    public void While_both_routes_run_the_seasonal_map_shows_and_pays_its_own()
    {
        var truck = game.StartRoute();
        var today = DateOnly.FromDateTime(game.Hub.GetTimeToday());
        var worlds = game.Hub.WorldSettings;
        // The calendar is built from the hub's own seasonal levels, so it fits, and it runs from
        // yesterday to the day after tomorrow.
        game.Hub.SeasonalEventFromPlayFab(new(new FoodTruckToJSON(today.AddDays(-1), today.AddDays(2), game.Hub.SeasonalEvent, worlds), worlds));
        var seasonal = game.Player.SeasonalEventData;
        // A new run would open its explanation first and cover the reward.
        seasonal.IsNew = false;
        // A negative result means nothing is owed, so this stops at the first rewarded level
        // without naming its index.
        while (seasonal.CheckGiveReward() < 0)
            seasonal.PassCurrentLevel();

        game.OpenRouteMap(SeasonalWorldMenuController.SeasonalScene);
        game.Press("RouteRewardPanel/Claim");
        game.PlayUntil(() => game.CanPress("RouteLevelPanel/Play"));

        // The truck route runs at the same time, so a claim booked on the wrong run would show as
        // a 0 and a 1 swapped.
        Assert.Equal((1, 0), (seasonal.GivenReward.Count(given => given), truck.GivenReward.Count(given => given)));
        // CurrentLevel counts from 0 and the panel's text from 1.
        Assert.Contains($"Level {seasonal.CurrentLevel + 1}", game.Texts(game.Active<FoodTruckLevelPanel>()));
    }

    [Fact]
    public void In_winter_the_seasonal_map_has_no_truck_and_opens_the_current_level_at_once()
    {
        game.Time.UtcNow = new DateTime(2027, 12, 20, 12, 0, 0, DateTimeKind.Utc);
        game.StartRoute(EVENT_TYPE.SEASONAL);

        var map = game.OpenRouteMap(SeasonalWorldMenuController.SeasonalScene);
        game.Play(1);

        // The same scene name yields the winter controller because of the December date.
        Assert.IsType<ChristmasWorldMenuController>(map);
        Assert.False(game.Sees("Truck"));
        Assert.True(game.CanPress("RouteLevelPanel/Play"));
    }

    [Fact]
    public void Only_the_winter_map_lists_the_prizes_of_its_whole_route()
    {
        game.StartRoute(EVENT_TYPE.SEASONAL);
        game.OpenRouteMap(SeasonalWorldMenuController.SeasonalScene);
        Assert.False(game.Sees("ChristmasRewardsButton"));

        // Moves the same game into December and starts the route again, so the date is what makes
        // the button appear.
        game.Time.UtcNow = new DateTime(2027, 12, 20, 12, 0, 0, DateTimeKind.Utc);
        game.StartRoute(EVENT_TYPE.SEASONAL);
        game.OpenRouteMap(SeasonalWorldMenuController.SeasonalScene);
        // The winter map opens its level panel at once, so it has to be closed before the button
        // behind it can be pressed.
        game.Press("RouteLevelPanel/Close");
        game.Press("ChristmasRewardsButton");

        var panel = game.WaitFor<ChristmasRewardsPanel>();
        var totals = game.Hub.SeasonalEvent.GetAllRewards();
        // Amounts of zero get no tile, so they are filtered out, and the rest must appear in the
        // same order.
        Assert.Equal(totals.Where(amount => amount > 0), panel.Node.FindAll<RewardElement>().Select(tile => tile.CurrentQuantity));
        Assert.Contains($"{totals[1]}", game.Texts(panel));
    }

    [Fact]
    public void The_winter_prize_list_sounds_on_the_interface_channel_each_time_it_opens()
    {
        var heard = new List<(MixerGroup Group, string Clip)>();
        // Listens from before the map opens, so the later filter by clip has to pick the list's
        // own sound out of everything heard.
        game.Stage.Audio.Played += (group, clip) => heard.Add((group, clip));
        game.Time.UtcNow = new DateTime(2027, 12, 20, 12, 0, 0, DateTimeKind.Utc);
        game.StartRoute(EVENT_TYPE.SEASONAL);
        game.OpenRouteMap(SeasonalWorldMenuController.SeasonalScene);
        game.Press("RouteLevelPanel/Close");

        for (var opening = 0; opening < 2; opening++)
        {
            game.Press("ChristmasRewardsButton");
            game.PlayUntil(() => game.CanPress("ChristmasRewardsPanel/Close"));
            game.Press("ChristmasRewardsPanel/Close");
            // Waits until the panel is gone, so the next press is a fresh opening and not a press
            // on a closing one.
            game.PlayUntil(() => !game.Sees("ChristmasRewardsPanel"));
        }

        Assert.Equal([MixerGroup.Ui, MixerGroup.Ui], heard.Where(each => each.Clip == "open-box").Select(each => each.Group));
    }

    /// <summary>Picture, countdown and lock tell one story: the season's route is on until its end, and the player has yet to earn it.</summary>
    [Theory]
    [InlineData("2026-12-30T13:50:00Z", "ui/effects#snowflake", "4 d : 10 h", "Winter Trail")]
    [InlineData("2027-10-06T09:00:00Z", "ui/icons#seasonal", "4 d : 14 h", "Harvest Trail")]
    public void A_seasonal_route_not_yet_open_to_the_player_shows_the_seasons_button_and_a_lock_instead_of_its_map(
        string now, string picture, string countdown, string title)
    {
        // AdjustToUniversal keeps the parsed time in UTC. By default a time ending in Z is
        // converted to the machine's local zone, and the countdown would then depend on where the
        // test runs.
        game.Time.UtcNow = DateTime.Parse(now, null, DateTimeStyles.AdjustToUniversal);
        // Both dates read the record under the same key, so the differing picture and title have
        // to follow from the date.
        var record = TitleDataJson.Read<PlayFabFoodTruck>(game.Hub.Services.Calendar.Record("Christmas"))!;
        game.Hub.SeasonalEventFromPlayFab(record);
        game.Hub.Enter();

        var hub = game.OpenMap().WorldInterface;
        var button = hub.SeasonalButton.Button;
        Assert.Equal(picture, button.Node.Find("Icon")!.Get<Image>()!.Picture!.Name);
        Assert.Equal(title, ((Component)hub.WindowIn(ChainSlot.NewSeasonal)!).Node.Find("Title")!.Get<Label>()!.Text);
        Assert.Equal(title, hub.ExplainPanel(EVENT_TYPE.SEASONAL).Node.Find("Title")!.Get<Label>()!.Text);
        Assert.Equal([countdown], game.Texts(button.Node.Find("Text")!.Get<Label>()!));
        game.Press("SeasonalButton");
        game.Play(1);

        Assert.False(game.Player.SeasonalEventData.IsAvailable());
        // The route is already running, so the message must give the unlock conditions rather than
        // promise a later start.
        Assert.DoesNotContain(game.Texts(), text => text.Contains("soon", StringComparison.OrdinalIgnoreCase));
        Assert.Contains(game.Texts(), text => text.Contains("is on now") && text.Contains("level 7") && text.Contains("2 stars"));
        Assert.NotNull(game.Active<WorldMenuController>());
    }

    [Fact]
    public void The_seasonal_announcement_stops_once_the_routes_final_reward_is_claimed()
    {
        var run = game.StartRoute(EVENT_TYPE.SEASONAL);
        var announcement = game.OpenMap().WorldInterface.WindowIn(ChainSlot.NewSeasonal)!;
        // Checked before the claim as well, so the later false is known to come from finishing the
        // route and not from an announcement that never showed.
        Assert.True(announcement.ShouldShow());

        run.PassTo(run.FoodTruckLevels.Levels.Length);
        run.FinalRewardGiven = true;

        Assert.False(announcement.ShouldShow());
    }

    /// <summary>
    /// The expected values match circles 100 wide sharing 700, with one circle more than there are
    /// gaps. Three gaps mean four circles, and (700 - 400) / 3 = 100; six gaps mean seven circles,
    /// which fill the row and leave 0. With no gap there is nothing to divide by, so the result has
    /// to be 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 500)]
    [InlineData(3, 100)]
    [InlineData(6, 0)]
    public void The_routes_row_spreads_its_circles_over_700_and_a_single_one_needs_no_spacing(int gaps, float spacing) =>
        Assert.Equal(spacing, FoodTruckProgress.SpacingFor(gaps), 3);
}
