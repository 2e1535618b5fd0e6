using LadleLane.Game.Events.Truck;
using LadleLane.Game.Map;

namespace LadleLane.Game.Tests.Events;

public sealed class FoodTruckMapTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_visit_explains_the_truck_whatever_else_runs_and_accepting_goes_on_to_the_level()
    {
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
        game.Time.Advance(run.EndDate - game.Hub.GetTimeWithLocalZoneOffset() + TimeSpan.FromMinutes(1));

        game.LoadScene(FoodTruckWorldMenuController.SceneName, SCENE_LOADER_MODE.FOODTRUCK);
        game.PlayUntil(() => game.Active<WorldMenuController>() is not null && !SceneLoader.IsLoading);

        Assert.False(run.IsAvailable());
    }

    [Fact]
    public void A_finished_route_offers_its_final_reward_on_arrival_and_from_the_hubs_play_button()
    {
        var run = game.StartRoute();
        while (!run.Finished)
            run.PassCurrentLevel();
        while (run.CheckGiveReward() >= 0)
            run.RewardGiven();
        var gems = game.Player.Inventory.Gems;

        var map = game.OpenRouteMap();
        game.PlayUntil(() => game.CanPress("RouteRewardPanel/Claim"));
        Assert.True(game.Active<FoodTruckRewardsPanel>()!.IsFinal);
        map.FindPlayableLevel();
        game.Press("RouteRewardPanel/Claim");
        game.Play(2);

        Assert.True(run.FinalRewardGiven);
        Assert.Equal(gems + game.Hub.FoodTruck.FinishReward.Gems, game.Player.Inventory.Gems);
        Assert.True(game.Sees("FinishObjects"));
        Assert.False(game.Sees("Plate"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 500)]
    [InlineData(3, 100)]
    [InlineData(6, 0)]
    public void The_routes_row_spreads_its_circles_over_700_and_a_single_one_needs_no_spacing(int gaps, float spacing) =>
        Assert.Equal(spacing, FoodTruckProgress.SpacingFor(gaps), 3);
}
