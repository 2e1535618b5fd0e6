/*
 * Ends levels by winning or losing and follows the result panels to the next scene, checking
 * coins, gems, lives and event progress on the way. Winning tests set the coins of a short level
 * and play on until the claim can be pressed; losing tests go through Lose, which can book earlier
 * losses first and returns once the lose panel is up. Leaving a panel starts a scene change, so
 * most tests wait for the scene before they read the final balances and the clock.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Level.Results;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Player;

namespace LadleLane.Game.Tests.Level;

public sealed class ResultTests : LevelScreenTest
{
    private int Lives => Game.Player.EnergyData.CurrentEnergy;

    /// <summary>
    /// Null never opens the video, true watches it to the end, and false closes it early, which
    /// earns no doubling.
    /// </summary>
    [Theory]
    [InlineData(null, 120)]
    [InlineData(true, 240)]
    [InlineData(false, 120)]
    public void The_claim_credits_the_prizes_once_and_a_watched_video_doubles_the_coins(bool? watchesToTheEnd, int coins)
    {
        Game.StartShortLevel(level => level.TicketLevel = true).CurrentCoins = 120;
        var before = Inventory.Coins;
        Game.PlayUntil(() => Game.CanPress("WinPanel/Claim"));
        if (watchesToTheEnd is { } toItsEnd)
        {
            Press("WinPanel/Double");
            WatchAdvert(toItsEnd);
            // The offer to double goes after one try, even if the video was skipped.
            Assert.False(Game.Sees("WinPanel/Double"));
        }

        Game.Play(1.2f);
        Assert.Equal([$"{coins}"], TextsOf("WinPanel/Coins"));
        // The panel only shows the prizes; the coins reach the inventory with the claim.
        Assert.Equal(before, Inventory.Coins);
        // Both clicks go to one point found beforehand, and the second must not credit again. The
        // 102 gems are the starting 100 and 2 from this win.
        var claim = Game.PressPoint(Game.FindAll("WinPanel/Claim").Single())!.Value;
        Game.PressAt(claim);
        Game.PressAt(claim);

        Game.WaitForScene("World1");
        Assert.Equal((before + coins, 102, 1f), (Inventory.Coins, Inventory.Gems, Clock.Scale));
    }

    [Fact]
    public void The_prizes_of_a_first_key_win_come_a_second_apart_and_then_the_claim()
    {
        Game.StartShortLevel(level => level.TicketLevel = true).CurrentCoins = 120;
        Game.PlayUntil(() => Game.Sees("WinPanel/Coins/Prize"));
        var coins = Game.Played;

        var shown = new List<double>();
        foreach (var next in new Func<bool>[]
        {
            () => Game.Sees("WinPanel/Gems/Prize"), () => Game.Sees("WinPanel/Key/Prize"), () => Game.Sees("WinPanel/Claim"),
        })
        {
            Game.PlayUntil(next);
            // Times count from the appearance of the coins and are rounded to a tenth, which
            // absorbs the length of single steps.
            shown.Add(Math.Round((Game.Played - coins).TotalSeconds, 1));
        }

        Assert.Equal([1.0, 2.0, 3.0], shown);
    }

    /// <summary>
    /// The wait is 5 minutes and binds only AD_WHALE: 2 minutes after the last doubling is too soon
    /// and 6 is enough, while WHALE may double after 2.
    /// </summary>
    [Theory]
    [InlineData(PURCHASER_TYPE.AD_WHALE, 2, true)]
    [InlineData(PURCHASER_TYPE.AD_WHALE, 6, false)]
    [InlineData(PURCHASER_TYPE.WHALE, 2, false)]
    public void One_who_lives_on_adverts_waits_between_doubled_coins(PURCHASER_TYPE segment, int minutesSinceLastDouble, bool waits)
    {
        Hub.GameSettings.CoinAdWhaleTime = 5;
        PlayFabController.Instance.SegmentOverride = segment;
        Game.StartShortLevel().CurrentCoins = 120;
        var before = Inventory.Coins;
        Game.PlayUntil(() => Game.CanPress("WinPanel/Claim"));
        var lastDouble = Hub.GetTimeWithLocalZoneOffset().AddMinutes(-minutesSinceLastDouble);
        Game.Player.LastCoinVideoReward = lastDouble;

        Press("WinPanel/Double");
        WatchAdvert();
        Game.Play(1.2f);

        Assert.Equal(waits, Game.Sees("MessagePopUp"));
        Assert.Equal(waits, Game.Sees("WinPanel/Double"));
        // A refused doubling must leave the stored time alone, or the wait would start afresh; a
        // granted one has to replace it.
        Assert.Equal(waits, Game.Player.LastCoinVideoReward == lastDouble);
        if (waits)
        {
            // Two of the five minutes have gone, and the advert took some seconds more, so just
            // under three remain and the text begins with 2 m.
            Assert.Contains(TextsOf("MessagePopUp"), text => text.StartsWith("You can double your coins again in 2\u00A0m\u00A0:\u00A0", StringComparison.Ordinal));
            // The message is dismissed before the claim is pressed.
            Press("MessagePopUp/Accept");
        }

        var coins = waits ? 120 : 240;
        Assert.Equal([$"{coins}"], TextsOf("WinPanel/Coins"));
        Press("WinPanel/Claim");
        Game.WaitForScene("World1");
        Assert.Equal(before + coins, Inventory.Coins);
    }

    [Theory]
    [InlineData(EVENT_TYPE.FOODTRUCK, "FoodTruck")]
    [InlineData(EVENT_TYPE.FOOD_FESTIVAL, "FoodFestival")]
    [InlineData(EVENT_TYPE.SEASONAL, "Seasonal")]
    public void An_event_win_moves_the_event_on_and_returns_to_its_map_with_nothing_credited(EVENT_TYPE type, string scene)
    {
        Game.StartShortLevel(eventType: type).CurrentCoins = 120;
        var before = Inventory.Coins;
        Game.PlayUntil(() => Game.CanPress("WinPanel/Claim"));
        Assert.Equal(["Map"], TextsOf("WinPanel/Claim"));
        // Each kind of event keeps its progress in its own data, and the win must bring it to 2.
        Assert.Equal(2, type switch
        {
            EVENT_TYPE.FOODTRUCK => Game.Player.FoodTruckData.CurrentLevel,
            EVENT_TYPE.SEASONAL => Game.Player.SeasonalEventData.CurrentLevel,
            _ => Game.Player.FoodFestivalData.GetCompletedLevels(),
        });

        Press("WinPanel/Claim");

        Game.WaitForScene(scene);
        Assert.Equal((before, 100), (Inventory.Coins, Inventory.Gems));
    }

    /// <summary>
    /// A retry costs a life in a plain or seasonal level and nothing in the food truck or the food
    /// festival.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(EVENT_TYPE.FOODTRUCK, 0)]
    [InlineData(EVENT_TYPE.FOOD_FESTIVAL, 0)]
    [InlineData(EVENT_TYPE.SEASONAL, 1)]
    public void A_retry_starts_the_level_afresh_for_its_price_in_lives(EVENT_TYPE? type, int price)
    {
        var first = Lose(type);
        var lives = Lives;
        Assert.Contains("<color=#E13333>40</color>/100", TextsOf("LosePanel"));

        Press("LosePanel/Retry", "RetryPanel/Play");

        // A seasonal level is played in the event scene of the restaurant, the others in its usual
        // scene. A different manager proves that the level was really loaded again.
        Game.WaitForScene(type == EVENT_TYPE.SEASONAL ? Hub.CurrentRestaurant.EventSceneName! : Hub.CurrentRestaurant.SceneName);
        Assert.NotSame(first, GameManager.Instance);
        Assert.Equal((lives - price, 0, 1f), (Lives, GameManager.Instance!.CurrentCoins, Clock.Scale));
    }

    [Fact]
    public void Without_a_life_retry_offers_a_refill_and_lives_grow_back_meanwhile()
    {
        Game.Player.EnergyData.SetCurrentEnergy(0, callEvent: true);
        Lose();

        // With no life left, retry opens the refill panel instead. Time then moves on by the span
        // to the next life, and the same button must now lead to the retry panel.
        Press("LosePanel/Retry", "RefillLifePanel/Close");
        Game.Time.Advance(Game.Player.EnergyData.GetNextLifeSpan());
        Game.PlayUntil(() => Lives > 0);
        Press("LosePanel/Retry");

        Assert.True(Game.Sees("RetryPanel"));
    }

    [Theory]
    [InlineData(false, "LosePanel/Close")]
    [InlineData(true, "LosePanel/Upgrade")]
    [InlineData(false, "LosePanel/Retry", "RetryPanel/Close")]
    [InlineData(true, "LosePanel/Retry", "RetryPanel/Upgrade")]
    public void The_other_ways_out_lead_to_the_map(bool asksForUpgrades, params string[] presses)
    {
        Lose();

        Press(presses);

        // The flag tells the map to open the restaurant's shop, so only the upgrade buttons may
        // set it. It is read before the map has loaded.
        Assert.Equal(asksForUpgrades, Hub.OpenRestaurantShop);
        Game.WaitForScene("World1");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_third_loss_in_a_row_suggests_a_boost_once(int stock)
    {
        Inventory.AddPowerup(POWERUPS.MULTIPLY_COINS, stock);
        Lose(earlierLosses: 2);

        // The first Play brings up the suggestion instead of the level. Selecting uses a piece in
        // stock; without one, the player has to buy and then choose the boost in the retry panel.
        // The next Play starts the level without asking again.
        Press("LosePanel/Retry", "RetryPanel/Play", "SelectPowerUp/Select");
        if (stock == 0)
            Press("BuyBoostPanel/Buy", "RetryPanel/MULTIPLY_COINS");
        Press("RetryPanel/Play");

        Game.WaitForScene(Hub.CurrentRestaurant.SceneName);
        Assert.True(Hub.BlockMultiplieCost);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_lose_panel_counts_the_loss_that_opened_it(int earlierLosses, bool isHinted)
    {
        // The loss has to be counted before the panel is drawn: one earlier loss and this one make
        // two, which brings the hint, while a first loss does not.
        Lose(earlierLosses: earlierLosses);

        Assert.Equal(isHinted, Game.Sees("LosePanel/Upgrade/Hint"));
    }

    [Fact]
    public void The_fourth_loss_suggests_nothing()
    {
        // Three earlier losses make this the fourth, so Play must go straight to loading.
        Lose(earlierLosses: 3);

        Press("LosePanel/Retry", "RetryPanel/Play");

        Assert.True(SceneLoader.IsLoading);
    }

    private GameManager Lose(EVENT_TYPE? type = null, int earlierLosses = 0)
    {
        var manager = Game.StartShortLevel(eventType: type);
        // The coins are set before the loss because the panel shows them against the goal. Earlier
        // losses are booked directly on the hub, without playing those levels.
        manager.CurrentCoins = 40;
        for (var loss = 0; loss < earlierLosses; loss++)
            Hub.OnGameLost();
        manager.LoseGame();
        Game.WaitFor<LosePanel>();
        Game.Step();
        return manager;
    }
}
