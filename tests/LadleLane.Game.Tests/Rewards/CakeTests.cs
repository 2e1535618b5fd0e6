/*
 * Tests the cake oven in a headless game: the free batch, the early batch paid in gems, the
 * upgrades, the video and the shop card that leads there. LastBatch sets the oven's clock relative
 * to the game's time, Open goes straight to the panel, and Collect presses its claim button. The
 * results are read from the inventory, from CakeLastTime and from the texts on screen. The clock
 * has to be set before the panel opens, and tests that use the map field must call OpenMap or Open
 * first.
 */
using LadleLane.Game.Map;
using LadleLane.Game.Rewards.Cake;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Services.Analytics;

namespace LadleLane.Game.Tests.Rewards;

/// <summary>A player past the level that opens the cake oven, on the first map.</summary>
public sealed class CakeTests : IDisposable
{
    private const string Panel = "PieceOfCakeUpgradePanel";

    private readonly HeadlessGame game = HeadlessGame.Ready(new GameOptions { ChangeContent = content => GeneratedLevels.AddTo(content) });
    private WorldInterface map = null!;

    public CakeTests() => game.Hub.SetStars(0, 1, Enumerable.Repeat(1, 22));

    /// <summary>
    /// Read from the settings, so the expected times follow when the interval is changed.
    /// </summary>
    private int HoursBetween => game.Hub.GameSettings.PieceOfCakeSO.HoursBetweenPickup;

    private uint Cakes => game.Player.Inventory.Cakes;

    /// <summary>
    /// The card's button carries a single text, either Claim or the time left. Single fails the
    /// test if there is ever more than one.
    /// </summary>
    private string CardState => game.Texts(game.FindAll("PieceOfCake/Open").Single()).Single();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cost is the minutes left divided by 30, rounded up, times ten: 30 minutes is one half
    /// hour and costs 10, while 31 begins a second and costs 20.
    /// </summary>
    [Theory]
    [InlineData(50, 20)]
    [InlineData(30, 10)]
    [InlineData(31, 20)]
    [InlineData(1, 10)]
    public void A_batch_before_its_time_costs_ten_gems_a_half_hour_begun(int minutesLeft, int cost)
    {
        LastBatch(minutesAgo: HoursBetween * 60 - minutesLeft);
        // The player gets exactly the price, so a balance of 0 afterwards proves that neither more
        // nor less was taken.
        game.Player.Inventory.AddGems(cost);
        Open();

        Assert.Contains($"{cost}", game.Texts(game.FindAll($"{Panel}/Claim").Single()));
        Collect();

        Assert.Equal((0, 1u), (game.Player.Inventory.Gems, Cakes));
        AssertJustBaked();
    }

    [Fact]
    public void Each_collection_turns_the_card_to_the_next_free_batch()
    {
        OpenMap();
        Assert.True(game.Sees("ShopButton/FreeCake"));
        game.Press("ShopButton");
        game.Press("Shop.Boosts");
        game.Play(0.5f);
        Assert.Equal("Claim", CardState);

        game.Press("PieceOfCake/Open");
        Collect();
        Assert.Equal(1u, Cakes);
        Assert.False(game.Sees("ShopButton/FreeCake"));
        // A second of play has passed since the claim, so the countdown already stands just below
        // the full number of hours.
        Assert.Equal($"{HoursBetween - 1} h : 59 m", CardState);

        // Two hours do not finish the batch, so this one is paid for. The same countdown
        // afterwards shows that a paid batch starts a full interval again instead of keeping the
        // hours already waited.
        game.Time.Advance(TimeSpan.FromHours(2));
        game.Player.Inventory.AddGems(200);
        Collect();
        Assert.Equal(2u, Cakes);
        Assert.Equal($"{HoursBetween - 1} h : 59 m", CardState);

        // The extra minute takes the clock safely past the end, and the play time lets the card
        // notice it.
        game.Time.Advance(TimeSpan.FromHours(HoursBetween) + TimeSpan.FromMinutes(1));
        game.Play(1.5f);
        Assert.Equal("Claim", CardState);
    }

    [Fact]
    public void A_daily_reward_claimed_after_the_cake_has_come_out_of_the_oven_leaves_the_shop_alert_on()
    {
        game.Hub.SetStars(0, 0, Enumerable.Repeat(1, 7));
        // The batch has 30 minutes left when the map opens and becomes free while the map is up.
        // The alert must therefore come from a fresh look at the oven, not from what held on
        // opening.
        LastBatch(minutesAgo: HoursBetween * 60 - 30);
        OpenMap();
        Assert.True(game.Sees("ShopButton/DailyReward"));
        Assert.False(game.Sees("ShopButton/FreeCake"));

        game.Time.Advance(TimeSpan.FromMinutes(31));
        game.Press("ShopButton");
        game.PlayUntil(() => game.CanPress("Day1"));
        game.Press("Day1");
        game.Press("RewardsPopUp/Claim");
        game.Play(3);

        Assert.Equal(1, game.Player.DailyRewardData.TotalRewards);
        Assert.False(game.Sees("ShopButton/DailyReward"));
        // The daily reward's own mark has gone, but the finished cake still needs the general
        // alert.
        Assert.True(game.Sees("ShopButton/Alert"));
    }

    [Fact]
    public void A_full_tin_takes_nothing_and_charges_nothing()
    {
        // An hour after the last batch the claim would cost gems, and 500 are at hand, so the full
        // tin of 10 is what stops it. The video button meets the same refusal.
        LastBatch(minutesAgo: 60);
        game.Player.Inventory.AddCakes(10);
        game.Player.Inventory.AddGems(500);
        Open();
        foreach (var button in new[] { "Claim", "Video" })
        {
            game.Press($"{Panel}/{button}");
            game.Press("MessagePopUp/Accept");
            game.Play(3);
        }

        Assert.Equal((500, 10u), (game.Player.Inventory.Gems, Cakes));
    }

    [Fact]
    public void A_batch_tops_up_the_tin_to_its_limit_and_still_resets_the_clock()
    {
        game.Player.CakesData.UpgradeCake();
        game.Player.CakesData.UpgradeCake();
        // Nine cakes leave room for one, so a batch of the upgraded oven is cut to fit. The oven
        // has not been used before, so the batch is free.
        game.Player.Inventory.AddCakes(9);
        Open();
        Collect();
        game.Play(1);

        Assert.Equal(10u, Cakes);
        AssertJustBaked();

        // Each cake that flies in looks for a resting place clear of the others, and says how often it had to look.
        Assert.Single(game.Lines, line => line.Text is "tries: 1");
    }

    [Fact]
    public void Upgrades_are_paid_one_by_one_until_the_top_and_a_video_leaves_the_clock_alone()
    {
        LastBatch(minutesAgo: 60);
        var before = game.Player.CakesData.CakeLastTime;
        var sources = new List<BUY_SOURCE>();
        game.Player.Inventory.OnInsufficientGems += sources.Add;
        // The upgrades cost 40 and 90. From 100 gems the first leaves 60, which is too little for
        // the second, so that press changes nothing and opens the small shop. Another 30 make
        // exactly 90 and bring the balance to 0.
        game.Player.Inventory.AddGems(100);
        Open();

        game.Press($"{Panel}/Upgrade");
        game.Press($"{Panel}/Upgrade");
        Assert.Equal((1, 60), (game.Player.CakesData.CakesLevel, game.Player.Inventory.Gems));
        Assert.Equal([BUY_SOURCE.IncreaseCockTailGiveaway], sources);
        game.Press("ReducedShop/Close");
        // The small shop has to be gone before the panel's button is pressed again.
        game.PlayUntil(() => !game.Sees("ReducedShop"));

        game.Player.Inventory.AddGems(30);
        game.Press($"{Panel}/Upgrade");
        Assert.Equal((2, 0), (game.Player.CakesData.CakesLevel, game.Player.Inventory.Gems));
        Assert.False(game.Sees($"{Panel}/Upgrade"));
        // Three presses leave two records, so the refused one is not logged as an upgrade.
        Assert.Equal(2, File.ReadLines(Path.Combine(game.DataFolder, LocalAnalytics.FileName)).Count(line => line.Contains("\"UpgradeCocktail\"", StringComparison.Ordinal)));

        game.Press($"{Panel}/Video");
        game.PlayUntil(() => game.Sees("AdvertScreen"));
        game.Play(6);
        game.Press("AdvertScreen/Close");
        game.Play(4);
        Assert.Equal(1u, Cakes);
        // The video gives one cake even at the top level, and the wait for the next free batch
        // goes on unchanged.
        Assert.Equal(before, game.Player.CakesData.CakeLastTime);
    }

    [Fact]
    public void The_card_and_a_boost_card_close_each_others_description()
    {
        game.Hub.SetStars(0, 0, Enumerable.Repeat(1, GeneratedLevels.PerRestaurant));
        game.Hub.SetStars(0, 1, Enumerable.Repeat(1, 22));
        OpenMap();
        map.ShopUI.OpenBoosts();
        game.Press("PieceOfCake/Info");
        Assert.True(game.Sees("PieceOfCake/InfoPanel"));
        game.Press("TIME/Info");
        Assert.Equal((false, true), (game.Sees("PieceOfCake/InfoPanel"), game.Sees("TIME/InfoPanel")));
        game.Press("PieceOfCake/Info");
        Assert.Equal((true, false), (game.Sees("PieceOfCake/InfoPanel"), game.Sees("TIME/InfoPanel")));
        // An open description closes by itself within these 3.5 seconds.
        game.Play(3.5f);
        Assert.False(game.Sees("PieceOfCake/InfoPanel"));
    }

    [Fact]
    public void A_locked_card_says_which_level_opens_the_oven()
    {
        var unlock = game.Hub.GameSettings.PieceOfCakeSO.UnlockLevel;
        // The list ends at the index held in UnlockLevel. That index counts from zero, so the
        // texts name the level as unlock + 1.
        game.Hub.SetStars(0, 1, [.. Enumerable.Repeat(1, unlock - 1), 0, -1]);
        OpenMap();
        map.ShopUI.OpenBoosts();
        Assert.Contains($"LVL {unlock + 1}", game.Texts(game.FindAll("PieceOfCake").Single()));

        game.Press("PieceOfCake/Open");
        Assert.Contains(game.Texts(game.FindAll("MessagePopUp").Single()), text => text.Contains($"{unlock + 1}", StringComparison.Ordinal));
        Assert.False(game.Sees(Panel));
    }

    /// <summary>
    /// The margin of two seconds covers the play time between the claim and this check.
    /// </summary>
    private void AssertJustBaked() =>
        Assert.InRange(game.Player.CakesData.CakeLastTime, game.Hub.GetTime().AddSeconds(-2), game.Hub.GetTime());

    private void LastBatch(int minutesAgo) => game.Player.CakesData.SetLastTime(game.Hub.GetTime().AddMinutes(-minutesAgo));

    private void OpenMap() => map = game.OpenMap().WorldInterface;

    private void Open()
    {
        OpenMap();
        // Opens the panel directly, without the way through the shop and its card.
        map.PieceOfCakePanel.OpenThis();
        game.Play(0.5f);
    }

    private void Collect()
    {
        game.Press($"{Panel}/Claim");
        game.Play(1);
    }
}
