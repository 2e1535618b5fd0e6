/*
 * Checks the rules of achievements without a screen: what each kind counts, how tiers are claimed,
 * and how the calendar and a replaced player affect the records. Bind puts one achievement of the
 * wanted kind under a fresh manager, Play then raises the events of a level, and the tests read
 * CurrentQuantity. Bind has to come before the events that are to be counted.
 */
using LadleLane.Game.Player;
using LadleLane.Game.Rewards.Achievements;
using LadleLane.Game.Tests.Fixtures;
using static LadleLane.Game.Rewards.Achievements.AchievementType;

namespace LadleLane.Game.Tests.Rewards;

public sealed class AchievementTests : RulesTest
{
    [Theory]
    [InlineData(PowerUpNoBurn, 1)]
    [InlineData(PowerUpInstacook, 0)]
    [InlineData(Combo4, 1)]
    [InlineData(Combo5, 0)]
    [InlineData(ServeCustomers, 2)]
    [InlineData(GetLikes, 1)]
    [InlineData(WinLevelsDay, 1)]
    [InlineData(SpendInUpgrades, 40)]
    [InlineData(WinStars, 8)]
    [InlineData(Plates, 3)]
    public void Each_kind_counts_its_own_part_of_a_level(AchievementType kind, int quantity)
    {
        // The events below are shared by the cases, so each expected number shows what a kind
        // leaves out. The boost used in a lost level gives 0, a combo of 4 does nothing for
        // Combo5, and Plates counts the 3 burgers but not the 2 drinks.
        Reach(restaurant: 0, level: 7);
        var achievement = Bind(kind);
        Play.SpendOnUpgrade(40);
        Play.Sell(PlateType.Burger, 3);
        Play.SellDrinks(2);
        Play.Serve(customer: 0);
        Play.Serve(customer: 1);
        Play.Like();
        Play.Combo(4);
        Play.UseBoost(POWERUPS.NO_BURN, won: true);
        Play.UseBoost(POWERUPS.INSTANT_COOK, won: false);
        Play.Win();
        Assert.Equal(quantity, achievement.CurrentQuantity);
    }

    [Theory]
    [InlineData(WinWithoutBurn, 0)]
    [InlineData(WinWithoutGarbage, 1)]
    [InlineData(WinWithoutLoseCustomers, 2)]
    public void A_run_of_clean_wins_starts_over_after_its_own_slip_or_a_loss(AchievementType kind, int ownSlip)
    {
        // ownSlip is an index into this array, so its order must match the numbers in the test
        // data.
        Action[] slips = [Play.Burn, Play.BinPlate, Play.LoseCustomer];
        var slip = slips[ownSlip];
        var achievement = Bind(kind);
        // The three calls share one achievement and carry on from each other. The other two slips
        // leave the run at 2. The win with its own slip sets it to 0 rather than counting. Last, a
        // win gives 1, the loss clears it, and the next win gives 1 again because the slip does
        // not carry over into a new level.
        Assert.Equal(2, After([Play.Win, .. slips.Except([slip]), Play.Win]));
        Assert.Equal(0, After(slip, Play.Win));
        Assert.Equal(1, After(Play.Win, slip, Play.Lose, Play.Win));

        int After(params Action[] steps)
        {
            Array.ForEach(steps, step => step());
            return achievement.CurrentQuantity;
        }
    }

    [Fact]
    public void Tiers_are_claimed_one_by_one_and_count_only_while_switched_on()
    {
        var achievement = Bind(SpendInUpgrades);
        // With tiers at 10, 50 and 100, spending 60 reaches the first two, hence two claims.
        Play.SpendOnUpgrade(60);
        Assert.Equal(2, ClaimAll());

        achievement.Manager!.EnableAddAchievement = false;
        Play.SpendOnUpgrade(500);
        // What is spent while counting is off is lost to the achievement. Otherwise the 500 would
        // already reach the third tier here.
        Assert.Equal(0, ClaimAll());

        achievement.Manager.EnableAddAchievement = true;
        Play.SpendOnUpgrade(500);
        Assert.Equal(1, ClaimAll());

        int ClaimAll()
        {
            var claims = 0;
            // A claim moves the achievement on by one tier, so the loop asks the manager again
            // after each until it no longer lists this one.
            for (; achievement.Manager!.AchievementComplete().Contains(achievement); claims++)
                achievement.ClaimAchievement();
            return claims;
        }
    }

    [Theory]
    [InlineData("2027-04-10", 100, 5, 5)]
    [InlineData("2027-04-10", 99, 6, 0)]
    [InlineData("2027-04-10", 97, 0, 0)]
    [InlineData("2028-01-01", 365, 6, 0)]
    [InlineData("2029-01-01", 366, 6, 0)]
    [InlineData("2028-01-01", 0, 1, 0)]
    [InlineData("2027-12-31", 0, 1, 0)]
    public void Days_are_counted_by_the_local_calendar(string day, int lastDay, int daysInARow, int winsToday)
    {
        // Just after midnight in a zone ahead of UTC, where it is still yesterday.
        SetLocalTime(DateTime.Parse(day).AddMinutes(30), hoursAheadOfUtc: 9);
        var stored = new SerializablePlayerAchievementData
        {
            LastDayAchievement = lastDay,
            Achievements = [.. new[] { PlayDaysRow, WinLevelsDay }.Select(kind => new AchievementData(kind, default, 0, 5).Serialize(true))],
        };

        // The days are compared while the record is being built, so the counts can be read
        // straight away.
        using var records = new PlayerAchievementData(stored, Player);

        Assert.Equal(daysInARow, records.GetAchievementData(PlayDaysRow).CurrentQuantity);
        Assert.Equal(winsToday, records.GetAchievementData(WinLevelsDay).CurrentQuantity);
    }

    [Fact]
    public void A_replaced_player_record_stops_counting()
    {
        Reach(restaurant: 0, level: 7);
        var achievement = Bind(WinLevelsDay);
        // These steps bring the piggy bank to the point where a win adds to it, and the claim
        // leaves it at 0, so the 10 below comes from one win.
        Player.PiggyBank.SetForTutorial();
        Player.PiggyBank.TutorialDone();
        Player.PiggyBank.Claim();
        var old = Player;

        Reload();
        Play.Win();

        Assert.Equal((0, 0), (old.PiggyBank.CurrentAmount, old.Achievements.GetAchievementData(WinLevelsDay).CurrentQuantity));
        // The achievement was bound before the reload and still reads 1, so it follows the current
        // player's record and not the one it started with.
        Assert.Equal((10, 1), (Player.PiggyBank.CurrentAmount, achievement.CurrentQuantity));
    }

    private static AchievementSO Bind(AchievementType kind)
    {
        var achievement = new AchievementSO { AchievementType = kind, PlateType = PlateType.Burger, Quantity = [10, 50, 100] };
        // AchievementManager.Instance is shared, so the manager found there is destroyed before a
        // new one takes its place.
        AchievementManager.Instance?.Node.DestroyNow();
        Stage.Current.Keep(new AchievementManager([achievement]) { EnableAddAchievement = true }).InitAchievements();
        return achievement;
    }
}
