/*
 * Checks the festival run's rules on saved data alone, with three stalls of five levels and three
 * rewards. Calendars are built from the hub's own levels, so they fit unless a test cuts them.
 * Progress is made through PassLevels, and Reload shows what survives a save.
 */
using LadleLane.Game.Events.Festival;
using LadleLane.Game.Online.TitleData;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Events;

public sealed class FoodFestivalDataTests : RulesTest
{
    public FoodFestivalDataTests()
    {
        Hub.FoodFestival.FoodFestivalLevels = [Stall(), Stall(), Stall()];
        Hub.FoodFestival.Rewards = [new(), new(), new()];
        Reach(restaurant: 0, level: 7);
        Player.CurrentRestaurantData.PassLevel(6);
    }

    private FoodFestivalData Run => Player.FoodFestivalData;

    [Fact]
    public void Levels_of_all_stalls_add_up_to_three_saved_rewards_and_the_last_ends_the_festival()
    {
        Assert.False(Run.IsAvailable());
        Hub.FoodFestivalFromPlayFab(Calendar(days: 3));
        // Four levels owe nothing yet. Three more in stall 0 fill it and make seven in all, so
        // reward 0 is due and play goes on at stall 1, level index 2.
        PassLevels(0, 0, 1, 1);
        Assert.Equal(-1, Run.CheckGiveReward());
        PassLevels(0, 0, 0);
        Assert.Equal((0, (1, 2)), (Run.CheckGiveReward(), Run.GetFirstPlayableLevel()));
        PassLevels(1, 1, 1, 2, 2, 2, 2, 2);

        for (var reward = 0; reward < 3; reward++)
        {
            Assert.Equal((reward, true), (Run.CheckGiveReward(), Run.IsAvailable()));
            // The next reward is reported after this one is marked, and the festival stays
            // available while one is owed.
            Run.RewardGiven();
            Reload();
        }

        Assert.Equal((false, (-1, -1)), (Run.IsAvailable(), Run.GetFirstPlayableLevel()));
    }

    [Fact]
    public void Only_a_fitting_calendar_with_other_dates_restarts_the_run()
    {
        Run.Init(Calendar(days: 3));
        Run.NewPanelAccepted();
        PassLevels(2);
        // New dates but 7 levels instead of 15: this calendar must be ignored, or the completed
        // count would drop to 0.
        var tooShort = Calendar(days: 9);
        tooShort.Levels = tooShort.Levels![..7];

        Run.Init(Calendar(days: 3));
        Run.Init(tooShort);
        Assert.Equal((1, false), (Run.GetCompletedLevels(), Run.IsNew));

        Run.Init(Calendar(days: 9));
        Assert.Equal((0, true), (Run.GetCompletedLevels(), Run.IsNew));
    }

    private void PassLevels(params int[] stalls) => Array.ForEach(stalls, Run.PassLevel);

    private FoodFestivalSO.FoodFestivalLevelDifficultySO Stall() =>
        new() { Levels = [.. Enumerable.Range(0, 5).Select(_ => EventVariant(EVENT_TYPE.FOOD_FESTIVAL))] };

    /// <summary>
    /// Calendars made with the same number of days carry equal dates, which is how a test repeats
    /// one without a restart.
    /// </summary>
    private PlayFabFoodFestival Calendar(int days) => new()
    {
        StartDate = new(Hub.GetTimeToday().AddDays(-1)),
        EndDate = new(Hub.GetTimeToday().AddDays(days)),
        Levels = Hub.FoodFestival.GetRemoteLevels(Hub.WorldSettings),
        Rewards = new(Hub.FoodFestival.GetRewardMatrix()),
    };
}
