/*
 * Covers the daily quests as rules, without a screen: what each objective counts, how quests are
 * drawn, refreshed and claimed, and when a new quest day begins. Some tests build a Quest by hand
 * and feed it with PlayLevel. The others go through the player's DailyQuestManager, which gives no
 * quest until Unlock has met its conditions. Time is moved with Pass, and Reload then reads the
 * player's record again.
 */
using LadleLane.Game.Player;
using LadleLane.Game.Rewards.Quests;
using LadleLane.Game.Tests.Fixtures;
using static LadleLane.Game.Rewards.Quests.QUEST_OBJECTIVE;

namespace LadleLane.Game.Tests.Rewards;

public sealed class DailyQuestTests : RulesTest
{
    /// <summary>
    /// Looked up on each use because Reload replaces the player, and a kept manager would belong to
    /// the old one.
    /// </summary>
    private DailyQuestManager Quests => Player.QuestManager;

    [Theory]
    [InlineData(COOK_MEAL, 0, 3)]
    [InlineData(DISHES, 0, 5)]
    [InlineData(GET_LIKES, 0, 1)]
    [InlineData(SERVE_CLIENT, 0, 1)]
    [InlineData(COMBO_3, 0, 1)]
    [InlineData(COMBO_4, 0, 1)]
    [InlineData(COMBO_5, 0, 0)]
    [InlineData(USE_POWERUPS, 0, 1)]
    [InlineData(WIN_STREAK, 0, 1)]
    [InlineData(SEND_LIVES, 4, 8)]
    public void Each_objective_counts_its_own_part_of_a_level(QUEST_OBJECTIVE objective, int afterLoss, int afterWin)
    {
        // The reference value of 2 picks the customer, so SERVE_CLIENT counts one of the two
        // served. Most objectives wait for a win, but SEND_LIVES counts at once: 4 after the lost
        // level and 8 after the won one.
        var quest = new Quest(objective, Player.Progress, 5, refValue: 2, (int)PlateType.Burger, targetWorld: 0);
        PlayLevel(won: false);
        Assert.Equal(afterLoss, quest.CurrentProgress);
        PlayLevel(won: true);
        Assert.Equal(afterWin, quest.CurrentProgress);
        // A quest built by hand listens to game events, so the test has to detach it itself.
        quest.UnsubscribeToEvents();
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 4)]
    public void A_loss_breaks_a_streak_unless_it_is_done(int wins, int left)
    {
        // Three wins of four are lost with the defeat, but a streak that has reached its total of
        // 4 stays complete.
        var quest = new Quest(new SerializableQuest { Objective = (int)WIN_STREAK, CurrentProgress = wins, TotalProgress = 4 }, Player.Progress);
        Play.Lose();
        Assert.Equal(left, quest.CurrentProgress);
        quest.UnsubscribeToEvents();
    }

    [Fact]
    public void A_key_quest_counts_the_keys_won_since_it_was_drawn()
    {
        Reach(restaurant: 0, level: 2);
        // The keys held now are passed as the reference value, so those from before the draw do
        // not count. Going from level 2 to level 5 adds 3.
        var quest = new Quest(GET_KEY, Player.Progress, 5, Player.Progress.GetKeys(), targetWorld: 0);
        Reach(restaurant: 0, level: 5);
        Assert.Equal(3, quest.CurrentProgress);
        quest.UnsubscribeToEvents();
    }

    [Fact]
    public void Claims_pay_up_to_the_daily_number_and_start_over_the_next_day()
    {
        Assert.Null(Quests.CurrentQuest);
        Unlock();
        // Doubling affects one claim: every quest pays 3 gems and this one 3 more, hence 3 *
        // perDay + 3.
        Quests.SetDoubled();
        // Ends when the daily number is used up, as completing a quest brings the next one until
        // then.
        while (Quests.IsAnyQuestActive)
            Quests.CompleteCurrentQuest();

        var perDay = Hub.GameSettings.MaxQuestPerDay;
        var last = Quests.ToString();
        Reload();
        Assert.Equal((3 * perDay + 3, last, false), (Player.Inventory.Gems, Quests.ToString(), Quests.IsAnyQuestActive));

        Pass(TimeSpan.FromDays(1));
        Reload();
        Assert.Equal((0, true), (Quests.QuestsDone, Quests.IsAnyQuestActive));
    }

    [Theory]
    [InlineData(22, -5, 21)]
    [InlineData(10, 9, 23)]
    [InlineData(0, 0, 24)]
    public void The_countdown_runs_to_the_next_quest_day_which_turns_with_the_utc_date(int localHour, int hoursAheadOfUtc, int hoursLeft)
    {
        // At 22:00 five hours behind UTC it is already 03:00 of the next UTC day, so 21 hours are
        // left. At 10:00 nine hours ahead it is 01:00 UTC, which leaves 23.
        SetLocalTime(new DateTime(2027, 4, 10, localHour, 0, 0), hoursAheadOfUtc);
        Reload();
        Unlock();
        while (Quests.IsAnyQuestActive)
            Quests.CompleteCurrentQuest();
        var left = DailyQuestController.TimeToNextQuestDay(Hub.GetTime());
        Assert.Equal(TimeSpan.FromHours(hoursLeft), left);

        // Checks both sides of the turn: a minute before it the day's quests are still done, and
        // two minutes later, one past it, the count is back at 0.
        Pass(left - TimeSpan.FromMinutes(1));
        Reload();
        Assert.Equal(Hub.GameSettings.MaxQuestPerDay, Quests.QuestsDone);
        Pass(TimeSpan.FromMinutes(2));
        Reload();
        Assert.Equal(0, Quests.QuestsDone);
    }

    [Theory]
    [InlineData(4, false, 4)]
    [InlineData(5, true, 0)]
    public void A_refresh_costs_five_gems(int gems, bool refreshed, int gemsLeft)
    {
        Unlock();
        Player.Inventory.SetGems(gems);
        // A refused refresh must keep this very quest and the 4 gems, while a paid one changes the
        // quest and takes 5.
        var before = Quests.CurrentQuest;
        Assert.Equal(refreshed, Quests.RefreshByGems());
        Assert.Equal((refreshed, gemsLeft), (Quests.CurrentQuest != before, Player.Inventory.Gems));
    }

    [Fact]
    public void Every_quest_drawn_can_be_finished_even_with_a_world_just_opened()
    {
        Unlock();
        // Opens the second world without any level played in it, the case where a quest could ask
        // for a restaurant that is still closed.
        Player.Progress.CheckUnlockWorld(1);
        Quests.SetMaxClientIndex(3);

        // The draws are random, so 500 of them make it very likely that each objective and
        // customer turns up. ToLookup runs through them once, which matters because drawing
        // changes the current quest.
        var drawn = Draws().Take(500).ToLookup(quest => quest.Objective);

        Assert.Equal(Enum.GetValues<QUEST_OBJECTIVE>().Except([SEND_LIVES]), drawn.Select(group => group.Key).Order());
        // The limit of 3 is exclusive: the customers drawn are 0, 1 and 2.
        Assert.Equal([0, 1, 2], drawn[SERVE_CLIENT].Select(quest => quest.ReferenceValue).Distinct().Order());
        Assert.All(drawn[COOK_MEAL], quest => Assert.True(Player.Progress.DidUnlockLevel(quest.TargetWorld, quest.TargetRestaurant, 0)));
    }

    [Theory]
    [InlineData(GET_LIKES, 0, 4)]
    [InlineData(DISHES, 1, 0)]
    public void The_level_offered_is_the_latest_that_suits_the_quest(QUEST_OBJECTIVE objective, int restaurant, int level)
    {
        Unlock();
        var restaurants = Hub.WorldSettings[0].Restaurants;
        // Gives this level likes to collect, so the likes quest goes back to it, while a dishes
        // quest takes the latest level reached, the first of restaurant 1.
        restaurants[0].Levels[4].LevelDifficulty[1].Likes = 5;
        // Drawing is lazy and stops at the first match, so the wanted quest is still the current
        // one afterwards.
        _ = Draws().First(quest => quest.Objective == objective);
        (int, int)? found = null;
        void Note(int foundRestaurant, int foundLevel) => found = (foundRestaurant, foundLevel);

        DailyQuestManager.OnLevelForQuestFound += Note;
        Quests.FindLevelForCurrentQuest(restaurants);
        // The event is static and would otherwise keep calling Note after the test.
        DailyQuestManager.OnLevelForQuestFound -= Note;

        Assert.Equal((restaurant, level), found);
    }

    private static void PlayLevel(bool won)
    {
        // The events come before the result because many objectives are settled when the level
        // ends.
        Play.Sell(PlateType.Burger, 3);
        Play.SellDrinks(4);
        Play.Serve(customer: 1);
        Play.Serve(customer: 2);
        Play.Like();
        Play.Combo(4);
        Play.SendLives(4);
        Play.UseBoost(POWERUPS.NO_BURN, won);
        (won ? (Action)Play.Win : Play.Lose)();
    }

    private IEnumerable<Quest> Draws()
    {
        // Each step replaces the current quest through the advert refresh, which costs no gems,
        // and the sequence ends if a refresh is refused.
        while (Quests.RefreshByAd())
            yield return Quests.CurrentQuest!;
    }

    private void Unlock()
    {
        Reach(restaurant: 0, level: 7);
        Reach(restaurant: 1, level: 0);
        // The quests have to be unlocked before one can be generated. The && keeps that order, and
        // the assertion stops a test whose setup failed.
        Assert.True(Quests.CheckUnlockQuests() && Quests.GenerateNewQuest());
    }
}
