/*
 * Checks the rules of a route run on data alone: falling back to checkpoints, paying rewards,
 * accepting calendars and saving. Both routes have ten levels, with plates at indexes 3 and 7 and
 * rewards at 2 and 6, and the expected numbers follow from these. The constructor sets the levels
 * before it hands over a calendar, because Calendar copies them from the hub.
 */
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Online.TitleData;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Events;

public sealed class FoodTruckDataTests : RulesTest
{
    private const int RouteLength = 10;

    public FoodTruckDataTests()
    {
        Hub.FoodTruck.Levels = Route(EVENT_TYPE.FOODTRUCK);
        Hub.SeasonalEvent.Levels = Route(EVENT_TYPE.SEASONAL);
        Hub.FoodTruckFromPlayFab(Calendar());
    }

    private FoodTruckData Run => Player.FoodTruckData;

    /// <summary>
    /// Plates at 3 and 7 cut the route into 0 to 3, 4 to 7 and 8 to 9. Losing at index 5 falls back
    /// to 4 and records 6, the lost level counted from 1. Losing at 4 is already at the checkpoint,
    /// so nothing is recorded and the value is -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, -1)]
    [InlineData(3, 0, 3, 4)]
    [InlineData(4, 4, 7, -1)]
    [InlineData(5, 4, 7, 6)]
    [InlineData(9, 8, 9, 10)]
    public void A_loss_falls_back_to_the_level_after_the_last_plate(int level, int checkpoint, int stretchEnd, int driveBackFrom)
    {
        PassLevels(Run, level);
        Assert.Equal((checkpoint, stretchEnd), (Run.GetMinEnableLevel(), Run.GetMaxEnableLevel()));

        Hub.CurrentLevel = Hub.FoodTruck.Levels[level];
        // Puts the checkpoint in the save while the level is being played, so quitting midway
        // costs the same as losing.
        Run.CheaterProtection();
        Assert.Equal(checkpoint, Run.Serialize(local: true).CurrentLevel);
        Assert.Equal(level != checkpoint, Run.ShouldShowAfterExtraChancePanel());

        // The level really reached has to come back first, since the fallback records where the
        // player lost.
        Run.RestoreTrueCurrentLevel();
        Run.CurrentLevelToCheckpoint();
        Assert.Equal((checkpoint, driveBackFrom), (Run.CurrentLevel, Run.LevelBeforeLosing));
    }

    [Fact]
    public void The_seasonal_map_counts_attempts_instead_of_falling_back()
    {
        Hub.SeasonalEventFromPlayFab(Calendar(FoodTruckLevels.FOODTRUCK_TYPE.SEASONAL));
        var run = Player.SeasonalEventData;
        PassLevels(run, 5);
        // On the seasonal route this leaves level 5 in place, and the loss shows up as one attempt
        // at that index.
        run.CheaterProtection();
        run.LoseLevel();
        Assert.Equal((5, 1), (run.CurrentLevel, run.Attempts[5]));
    }

    [Fact]
    public void Rewards_come_in_route_order_and_each_claim_is_saved()
    {
        PassLevels(Run, RouteLength);
        // CheckGiveReward returns the index of the earliest unpaid rewarded level, and -1 once
        // both are paid.
        foreach (var level in new[] { 2, 6 })
        {
            Assert.Equal(level, Run.CheckGiveReward());
            Run.RewardGiven();
            Reload();
        }

        Assert.Equal((-1, true, false), (Run.CheckGiveReward(), Run.Finished, Run.FinalRewardGiven));
        Run.FinalRewardGiven = true;
        Reload();
        Assert.True(Run.FinalRewardGiven);
    }

    [Fact]
    public void Only_a_fitting_calendar_with_other_dates_restarts_the_run()
    {
        PassLevels(Run, 3);
        var tooLong = Calendar(days: 9);
        // Twenty levels against a route of ten do not fit, so the new dates must not restart the
        // run.
        tooLong.Levels = [.. tooLong.Levels!, .. tooLong.Levels!];

        Run.SetFoodTruckData(Calendar());
        Run.SetFoodTruckData(tooLong);
        Assert.Equal(3, Run.CurrentLevel);

        Run.SetFoodTruckData(Calendar(days: 9));
        Assert.Equal((0, true), (Run.CurrentLevel, Run.IsNew));
    }

    [Fact]
    public void The_route_is_offered_once_unlocked_and_only_inside_its_window()
    {
        Reach(restaurant: 0, level: 7);
        // The button is offered before the route itself, which also needs level index 6 passed.
        Assert.Equal((true, false), (Run.IsButtonAvailable(), Run.IsAvailable()));
        Player.CurrentRestaurantData.PassLevel(6);
        Assert.True(Run.IsAvailable());
        // The window closes three days from today, so four days on is past it.
        Pass(TimeSpan.FromDays(4));
        Assert.False(Run.IsAvailable());
    }

    [Theory]
    [InlineData(true, FoodTruckLevels.STATE.LOCAL)]
    [InlineData(false, FoodTruckLevels.STATE.NONE)]
    public void Only_the_local_save_brings_back_the_tuning(bool local, FoodTruckLevels.STATE state)
    {
        Hub.FoodTruck.ConfiguredRemotely = FoodTruckLevels.STATE.NONE;
        // The instance is dropped because the check is on a side effect: building a run from a
        // save can set the hub's tuning state.
        _ = new FoodTruckData(Run.Serialize(local), Player.Progress);
        Assert.Equal(state, Hub.FoodTruck.ConfiguredRemotely);
    }

    private static void PassLevels(FoodTruckData run, int count)
    {
        for (var level = 0; level < count; level++)
            run.PassCurrentLevel();
    }

    private LevelDifficultySO[] Route(EVENT_TYPE type) =>
        [.. Enumerable.Range(0, RouteLength).Select(level => EventVariant(type, plate: level is 3 or 7, rewarded: level is 2 or 6))];

    private PlayFabFoodTruck Calendar(FoodTruckLevels.FOODTRUCK_TYPE type = FoodTruckLevels.FOODTRUCK_TYPE.BASIC, int days = 3) => new()
    {
        FoodTruckType = (int)type,
        StartDate = new(Hub.GetTimeToday().AddDays(-1)),
        EndDate = new(Hub.GetTimeToday().AddDays(days)),
        Levels = [.. Hub.FoodTruck.Levels.Select(level => level.AsRemoteLevel(Hub.WorldSettings))],
        FinishReward = new int[12],
    };
}
