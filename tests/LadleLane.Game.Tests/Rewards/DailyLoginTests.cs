/*
 * Follows the daily login reward over days, both through the shop's diary in a running game and
 * directly through DailyRewardsManager. ComeBackAfter lets the time pass, Claim takes the day's
 * reward the way a player would, and the inventory is compared with the content's own reward
 * table. The last tests cover the doubling video and the claim made without network time.
 */
using LadleLane.Game.Rewards.DailyLogin;
using LadleLane.Game.Tests.Shop;
using LadleLane.Services.Network;

namespace LadleLane.Game.Tests.Rewards;

public sealed class DailyLoginTests : Shopper
{
    private static readonly TimeSpan OneDay = TimeSpan.FromDays(1);

    [Fact]
    public void Each_day_of_two_weeks_gives_its_reward_once()
    {
        var week = Game.Hub.Content.Rewards.DailyLogin;
        // Fourteen days go round the seven rewards twice. Day 9, for example, is entry 2 in its
        // second round and is claimed with the button Day3.
        for (var day = 0; day < 14; day++)
        {
            ComeBackAfter(OneDay);
            var reward = week[day % 7].GetRewardAfter(day / 7);
            var coins = Game.Player.Inventory.Coins;
            StartCounting();
            Claim(day % 7 + 1);

            Assert.Equal(Holdings.Of(reward.Gems, reward.InfiniteLivesTime, reward.GetPowerupArray()), Gained);
            // Coins are compared on their own because the holdings above are built without them.
            Assert.Equal(reward.Coins, Game.Player.Inventory.Coins - coins);
            Assert.False(Game.Sees("ShopButton/Alert"));
        }

        Crash();
        OpenMap();
        Assert.False(Map.DailyBonusAvailable() || Map.ShopUI.ShouldShow());
    }

    [Theory]
    [InlineData(4, 10, 99, 3)]
    [InlineData(4, 10, 98, 0)]
    [InlineData(1, 1, 365, 3)]
    [InlineData(1, 2, 365, 0)]
    public void Only_a_missed_day_restarts_the_week(int month, int day, int lastClaim, int expected)
    {
        // The last claim is a day of the year, and 10 April is day 100 here. A claim on 99 keeps
        // the place at 3, while 98 means a missed day and goes back to 0. On 1 January day 365 was
        // yesterday, but on 2 January it no longer is.
        Game.MoveTo(month, day);
        (Game.Player.DailyRewardData.LastDayLogin, Game.Player.DailyRewardData.TotalRewards) = (lastClaim, 3);
        var cycle = new DailyRewardsManager();

        // The order inside the tuple matters: the first check takes the day's reward, so the
        // second must refuse, and the place in the week is read after both.
        Assert.Equal((true, false, expected), (cycle.CheckObtainDailyReward(), cycle.CheckObtainDailyReward(), cycle.GetRewardDay()));
    }

    [Fact]
    public void The_chain_opens_the_diary_where_a_video_doubles_the_reward()
    {
        // A greeted player has the diary opened by the chain of windows, so the day is pressed
        // without going to the shop.
        OpenMap(greeted: true);
        var coins = Game.Player.Inventory.Coins;
        Game.Press("Day1");
        Game.Press("RewardsPopUp/Double");
        Game.Play(7);
        Game.Press("AdvertScreen/Close");
        Game.Play(1);
        Game.Press("RewardsPopUp/Claim");

        Assert.Equal(200, Game.Player.Inventory.Coins - coins);
    }

    [Fact]
    public void Without_the_network_time_the_claim_waits_for_a_retry_that_gets_it()
    {
        var network = (LocalNetwork)Game.Hub.Services.Network;
        network.IsReachable = false;
        // Drops the time already fetched, so that the claim has to ask the unreachable network for
        // it.
        Game.Hub.ResetGdt();
        OpenMap();
        Game.Press("ShopButton");
        Game.Press("Day1");
        Game.Press("GlobalDateTimeReset.Retry");
        Game.Play(8);
        Assert.False(Game.Sees("RewardsPopUp"));

        network.IsReachable = true;
        // The retry carries on with the waiting claim, so the day is not pressed again.
        Game.Press("GlobalDateTimeReset.Retry");
        Game.Press("RewardsPopUp/Claim");
        Assert.Equal(1, Game.Player.DailyRewardData.TotalRewards);
    }

    private void Claim(int day)
    {
        Game.Press("ShopButton");
        // Quick repeated presses and one more a second later must still lead to a single reward
        // window, or one would remain after the claim.
        Hammer($"Day{day}");
        Game.Play(1);
        Game.Press($"Day{day}");
        Game.Press("RewardsPopUp/Claim");
        Game.Play(3);
        Assert.False(Game.Sees("RewardsPopUp"));
    }
}
