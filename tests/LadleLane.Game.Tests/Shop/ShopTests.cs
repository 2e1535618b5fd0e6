/*
 * Plays the shop from the player's side: cards are found by product name and pressed, the store's
 * sheet is answered, and what came in is compared with the product's contents. Shopper supplies
 * the running game, the presses and the before-and-after count, while OpenSeller, OpenTab and
 * RunOutOfGems lead to the places of sale on the map and in a level. Counting has to start before
 * the purchase and after any step that changes gems, boosts or infinite lives, or the comparison
 * takes in more than the product. A few tests read the log, the analytics file or the highlight
 * rules instead.
 */
using System.Text.Json.Nodes;
using LadleLane.Game.Level;
using LadleLane.Game.Map;
using LadleLane.Game.Map.Tutorial;
using LadleLane.Game.Rewards.DailyLogin;
using LadleLane.Game.Rewards.Quests;
using LadleLane.Game.Shop;
using LadleLane.Game.Shop.Ads;
using LadleLane.Game.Shop.Cards;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Game.Shop.Seasonal;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Services.Analytics;
using LadleLane.Services.Network;

namespace LadleLane.Game.Tests.Shop;

public sealed class ShopTests : Shopper
{
    private InApp Pack => Catalogue.InAppPurchases[2];

    /// <summary>
    /// BuyAndCheck starts a fresh count for each card, so one pack's contents cannot hide an error
    /// in the next.
    /// </summary>
    [Fact]
    public void Every_card_of_the_map_shop_gives_its_contents_once()
    {
        OpenTab("Shop.Gems");
        Array.ForEach(Catalogue.InAppPurchases, pack => BuyAndCheck(pack));
        Game.Press("Shop.Packs");
        Array.ForEach(Catalogue.BundlePurchases, bundle => BuyAndCheck(bundle));

        Assert.Contains($"{Game.Player.Inventory.Gems:N0}", Game.Texts(Map.CurrencyPanel));
    }

    [Fact]
    public void Both_shops_sell_inside_a_stopped_level()
    {
        // The offer has to be running before the level is entered, so that the small shop has a
        // starter pack to sell.
        Game.StartStarterOffer();
        Game.Hub.Enter(0, 0, 3);
        Game.LoadScene("Restaurant1");
        Game.WaitFor<GameInterface>();
        // Game time stands still from here on, so a purchase or pop-up that waited on scaled time
        // would hang the test.
        Clock.Scale = 0;

        RunOutOfGems();
        BuyAndCheck(Catalogue.StarterPacks[1]);
        // A starter pack leaves the small shop once bought, while the other cards go on selling.
        Assert.False(Game.Sees(Catalogue.StarterPacks[1].Name));
        BuyAndCheck(Catalogue.InAppPurchases[0]);
        BuyAndCheck(Catalogue.BundlePurchases[0]);

        Game.Press("Shop.MoreOffers");
        BuyAndCheck(Catalogue.InAppPurchases[^1]);
        // The full shop opened from the small one keeps the reduced flag and the ExtraChance
        // source, so later purchases are still put down to running out of gems.
        Assert.Equal((true, BUY_SOURCE.ExtraChance), (Game.Hub.ReducedShop, Game.Hub.BuySource));
        Game.Press("Shop.Packs");
        BuyAndCheck(Catalogue.BundlePurchases[^1]);
        Game.Press("ShopUIController/Close");
        Game.Play(1);

        // One press on the full shop's close button must clear both shops, the flag and the
        // currency display.
        Assert.False(Game.Hub.ReducedShop || Game.Sees("ShopUIController") || Game.Sees("ReducedShop"));
        Assert.Null(Game.Active<CurrencyUI>());
    }

    [Fact]
    public void Cancelling_gives_nothing_and_hasty_presses_buy_once()
    {
        OpenTab("Shop.Gems");
        Game.Press($"{Pack.Name}/Buy");
        Game.Press("PurchaseWindow/Dialog.Cancel");
        // A long wait, so that a delivery arriving late after the cancel would still be caught.
        Game.Play(10);
        Assert.Equal(Holdings.Nothing, Gained);

        Hammer($"{Pack.Name}/Buy");
        Hammer("PurchaseWindow/PurchaseSheet.Buy");
        Collect();

        Assert.False(Game.Sees("PurchaseWindow"));
        // One line comes from the cancelled attempt and one from the hammered one; a press that
        // started a second purchase would make it three.
        Assert.Equal(2, Game.Lines.Count(line => line.Text.StartsWith("Purchasing product", StringComparison.Ordinal)));
        Assert.Equal(Holdings.In(Pack), Gained);
    }

    /// <summary>
    /// Runs the same cancel, repeated press and quit at each place that OpenSeller can reach, since
    /// each opens the purchase from a card of its own.
    /// </summary>
    [Theory]
    [InlineData("map shop")]
    [InlineData("map shop's packs")]
    [InlineData("starter pack")]
    [InlineData("guided starter offer")]
    [InlineData("season")]
    [InlineData("level's small shop")]
    [InlineData("level's shop")]
    public void Wherever_a_product_is_sold_a_cancel_a_double_press_and_a_quit_give_its_contents_exactly_once(string seller)
    {
        var (product, card) = OpenSeller(seller);
        // Counting starts only now, because reaching the seller may itself change what the player
        // owns.
        StartCounting();
        Game.Press($"{card}/Buy");
        Game.Press("PurchaseWindow/Dialog.Cancel");
        Game.Play(2);
        Assert.Equal(Holdings.Nothing, Gained);

        Hammer($"{card}/Buy");
        Hammer("PurchaseWindow/PurchaseSheet.Buy");
        // The goods are left unclaimed: the game goes down with the reward pop-up not pressed.
        Game.PlayUntil(() => !SceneLoader.IsBusyShown);
        Crash();
        // The first relaunch shows whether the goods were kept, the second whether they are
        // delivered again.
        Crash();

        Assert.Equal(Holdings.In(product), Gained);
        Assert.Equal(2, Game.Lines.Count(line => line.Text.StartsWith("Purchasing product", StringComparison.Ordinal)));
    }

    /// <summary>
    /// With saving allowed the goods arrive at once and the relaunches must add nothing. With
    /// saving barred nothing arrives during the purchase, and the relaunch has to bring it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_after_paying_neither_loses_nor_doubles_the_goods(bool delivered)
    {
        OpenTab("Shop.Gems");
        Game.Hub.DataManager.AllowSave(delivered);
        Buy(Pack.Name);
        Assert.Equal(delivered ? Holdings.In(Pack) : Holdings.Nothing, Gained);

        Crash();
        Crash();
        Assert.Equal(Holdings.In(Pack), Gained);
    }

    [Fact]
    public void A_boost_that_the_player_cannot_afford_leads_to_the_gems_tab()
    {
        OpenTab("Shop.Boosts");
        var time = Map.ShopUI.BoostPurchaseButtons[0];
        // The price is beyond the player's gems, so this press leads to the gems tab, where the
        // next line can buy a pack.
        Game.Press(time.BuyButton);
        BuyAndCheck(Catalogue.InAppPurchases[0]);
        Assert.False(Game.Sees("ReducedShop"));

        // Restarts the count after the gem pack, leaving only the price and the boost to be seen.
        StartCounting();
        Game.Press("Shop.Boosts");
        Game.Press(time.BuyButton);
        Game.Play(3);
        var details = Game.Hub.Content.PowerUpPrices[0];
        // Gems fall by the price and only the first boost rises. Boosts are compared as text, so
        // the list needs one number for each POWERUPS value, zeros included.
        Assert.Equal(Holdings.Of(-details.Price, boosts: [details.AmountToGive, 0, 0, 0, 0, 0, 0]), Gained);
    }

    [Fact]
    public void Offline_nothing_is_sold()
    {
        // The tab is opened while still online, so only the purchase itself meets the lost
        // connection.
        OpenTab("Shop.Gems");
        ((LocalNetwork)Game.Hub.Services.Network).IsReachable = false;
        Game.Press($"{Pack.Name}/Buy");
        Game.Play(1);

        Assert.Contains(Localization.GetString("NoInternet.Title"), Game.Texts());
        Assert.False(Game.Sees("PurchaseWindow"));
    }

    /// <summary>
    /// Before any purchase no card is marked as most popular. After the pack is bought the mark
    /// sits on that same pack, and the second bundle is on sale in the row.
    /// </summary>
    [Fact]
    public void The_small_shop_follows_what_the_player_has_spent()
    {
        OpenMap();
        RunOutOfGems();
        Assert.DoesNotContain(Localization.GetString("Shop.MostPopular"), Game.Texts());
        BuyAndCheck(Pack);
        Game.Press("ReducedShop/Close");
        Game.Play(1);

        RunOutOfGems();
        Assert.Contains(Localization.GetString("Shop.MostPopular"), TextsOf(Pack.Name));
        BuyAndCheck(Catalogue.BundlePurchases[1]);
    }

    /// <summary>
    /// Takes the average spent, and expects the index of the bundle shown, whether it is
    /// highlighted, and the index of a highlighted pack. An average of 4.5 highlights the bundle, 7
    /// highlights pack 2 beside bundle 1, and null, 2 and 500 highlight nothing.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false, null)]
    [InlineData(2f, 0, false, null)]
    [InlineData(4.5f, 0, true, null)]
    [InlineData(7f, 1, false, 2)]
    [InlineData(500f, 3, false, null)]
    public void The_small_shop_highlights_at_most_one_card(float? average, int bundle, bool highlightsBundle, int? pack)
    {
        var picks = ReducedShopPicks.For(average, Catalogue, Game.Hub.InAppManager.GetLocalizedPrice);
        Assert.Equal((bundle, highlightsBundle, pack), (picks.Row.Bundle, picks.HighlightsBundle, picks.HighlightedPack));
    }

    /// <summary>
    /// Leaving by the quest's own button must report the close just as the close button does.
    /// </summary>
    [Theory]
    [InlineData("ShopUIController/Close")]
    [InlineData("DailyQuest/Go")]
    public void However_the_player_leaves_the_diary_the_shop_reports_its_close(string press)
    {
        Game.WinUpTo(1, 1);
        OpenMap();
        Game.Press("QuestButton");
        Game.Play(0.5f);
        Game.Press(press);
        Game.PlayUntil(() => !Game.Sees("ShopUIController"));

        // The analytics file holds one JSON object to a line. Only MenuShop entries are read, and
        // one of them must have Close as its Output.
        var reports = File.ReadLines(Path.Combine(Game.DataFolder, LocalAnalytics.FileName)).Select(line => JsonNode.Parse(line)!);
        Assert.Contains("Close", reports.Where(entry => (string?)entry["name"] == "MenuShop").Select(entry => (string?)entry["parameters"]!["Output"]));
    }

    [Fact]
    public void The_diary_greets_the_player_for_a_done_quest_until_the_days_last_one_is_claimed()
    {
        Game.WinUpTo(1, 1);
        OpenMap();
        // Counts today's login as done, so that it is the quest that decides whether the diary
        // shows.
        Game.Player.DailyRewardData.LastDayLogin = DailyRewardsManager.Today;
        var quests = Game.Player.QuestManager;
        // Stops one short of the daily limit, which makes the current quest the last of the day.
        while (quests.QuestsDone < Game.Hub.GameSettings.MaxQuestPerDay - 1)
            quests.CompleteCurrentQuest();
        // Redraws until a win streak comes up, as the wins below can complete that one. The cap
        // turns endless bad luck into a failure with a message.
        for (var draws = 0; quests.CurrentQuest!.Objective != QUEST_OBJECTIVE.WIN_STREAK; draws++)
        {
            Assert.True(draws < 200, "no streak quest was drawn");
            quests.GenerateNewQuest();
        }

        while (!quests.IsCurrentQuestComplete())
            Play.Win();
        Assert.True(Map.ShopUI.ShouldShow());

        quests.CompleteCurrentQuest();
        // The claimed last quest still reads as complete, so completeness alone cannot decide
        // whether the diary greets the player.
        Assert.True(quests.IsCurrentQuestComplete());
        Assert.False(Map.ShopUI.ShouldShow());
    }

    [Theory]
    [InlineData("World1", false)]
    [InlineData("Restaurant1", true)]
    public void A_diary_without_its_quest_card_says_so_in_the_log(string scene, bool complains)
    {
        Game.Hub.Enter(0, 0, 3);
        Game.LoadScene(scene);
        // Either interface ends the wait, since the map scene and the level scene each bring their
        // own.
        Game.PlayUntil(() => Game.Active<WorldInterface>() is not null || Game.Active<GameInterface>() is not null);
        Game.Stage.Find<ShopUIController>()!.OpenDiary();
        Game.Play(0.5f);
        // The same call is quiet on the map and logs the complaint in the level.
        Assert.Equal(complains, Game.Errors.Contains("TRACE bug UpdateQuest"));
    }

    [Fact]
    public void A_season_logs_each_offer_that_it_marks_bought_and_its_end()
    {
        var (offer, card) = OpenSeller("season");
        Buy(card);
        Collect();
        var texts = Game.Lines.Select(line => line.Text).ToList();
        // The line after the offer's name holds its new mark. If nothing follows the name, the
        // default null fails the comparison without an index error.
        Assert.Equal("True", texts.ElementAtOrDefault(texts.IndexOf(offer.Name) + 1));

        Game.Press("SeasonalBundlePanel/Close");
        // Twelve days take the clock past the end of the season, so its button must go and its
        // name must be logged.
        Game.Time.Advance(TimeSpan.FromDays(12));
        Game.PlayUntil(() => !Game.Sees("SeasonalBundleButton"));
        Assert.Contains($"{SEASONAL_BUNDLES.HALLOWEEN}", Game.Lines.Select(line => line.Text));
    }

    /// <summary>
    /// Parts that are zero are left out: 60 gives 1h without minutes, 150 splits into 2 hours and
    /// 30 minutes, and 0 gives an empty text.
    /// </summary>
    [Fact]
    public void Minutes_read_as_hours_and_minutes() =>
        Assert.Equal(["", "30m", "1h", "2h30m"], new[] { 0, 30, 60, 150 }.Select(IAPButton.InfLivesMinutesToString));

    [Fact]
    public void A_subscription_pays_once_a_day_until_it_lapses()
    {
        var monthly = Catalogue.Subscriptions[1];
        OpenTab("Shop.Subscriptions");
        Buy(monthly.Name);
        // Paying for the subscription brings nothing by itself; the daily rewards panel hands out
        // the goods.
        Assert.Equal(Holdings.Nothing, Gained);

        Game.Press($"{monthly.Name}/Buy");
        // Once subscribed, the card's button opens the rewards panel, and the panel covers the
        // button behind it.
        Assert.Equal((true, false), (Game.Sees("SubscriptionRewardsPanel"), Game.FindAll($"{monthly.Name}/Buy").Single().Get<Button>()!.IsPressable));
        Hammer("SubscriptionRewardsPanel/Claim");
        Game.Play(1);
        // A second visit on the same day must not open the panel again, so the hammered claim
        // stays at one payment of 200 gems and 120 minutes.
        Game.Press($"{monthly.Name}/Buy");
        Game.Play(1);
        Assert.False(Game.Sees("SubscriptionRewardsPanel"));
        Assert.Equal(Holdings.Of(200, minutes: 120), Gained);

        ComeBackAfter(TimeSpan.FromDays(1), greeted: true);
        // The baseline moves to the new day, so the same 200 gems and 120 minutes now stand for
        // the second payment alone.
        StartCounting();
        Game.Press("SubscriptionRewardsPanel/Claim");
        Assert.Equal(Holdings.Of(200, minutes: 120), Gained);

        // One day has already gone by, so a further full term puts the clock past the end. The
        // card then shows its price again.
        ComeBackAfter(TimeSpan.FromDays(monthly.Days));
        Map.OpenSubscriptionStore();
        Assert.False(Map.ShopUI.SubRewardPanel.ShouldShow());
        Assert.Contains(Game.Hub.InAppManager.GetLocalizedPriceString(monthly.Name), TextsOf(monthly.Name));
    }

    [Fact]
    public void A_subscription_bought_in_a_level_survives_a_quit_and_pays_on_the_map()
    {
        var monthly = Catalogue.Subscriptions[1];
        OpenSeller("level's shop");
        StartCounting();
        Game.Press("Shop.Subscriptions");
        Hammer($"{monthly.Name}/Buy");
        Hammer("PurchaseWindow/PurchaseSheet.Buy");
        Game.PlayUntil(() => !SceneLoader.IsBusyShown);
        Assert.True(Game.Player.Subscription.IsSubscribed());
        // Quits before any reward is claimed, so both the subscription and its first payment have
        // to come back after the relaunch.
        Crash();

        // The greeting windows have to run here, as they bring up the rewards panel without a
        // press on the shop.
        OpenMap(greeted: true);
        Hammer("SubscriptionRewardsPanel/Claim");
        Game.Play(1);
        Assert.Equal(Holdings.Of(200, minutes: 120), Gained);
        Assert.True(Game.Player.Subscription.IsSubscribed());
        Assert.Equal(1, Game.Lines.Count(line => line.Text.StartsWith("Purchasing product", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The trial text is there before the first subscription is bought and gone thirty days later,
    /// so having subscribed once is enough to end the offer.
    /// </summary>
    [Fact]
    public void The_free_trial_is_offered_once()
    {
        var trial = Localization.GetString("Shop.FreeTrial");
        OpenTab("Shop.Subscriptions");
        Assert.Contains(trial, Game.Texts());
        Buy(Catalogue.Subscriptions[0].Name);

        ComeBackAfter(TimeSpan.FromDays(30));
        Map.OpenSubscriptionStore();
        Assert.DoesNotContain(trial, Game.Texts());
    }

    [Fact]
    public void A_video_button_pays_for_a_watched_video_and_hides_when_there_is_none()
    {
        var rewards = 0;
        var video = Game.Stage.Scene.Add(Ui.IconButton("video", Tone.Go, null)).Node.Attach(new RewardedButton());
        video.InitRewardedButton(() => rewards++, null, Game.Hub.GameSettings.AdsPlacements.GemRewarded);
        Game.Press(video);
        // Lets the video run long enough for its close button to count as a finished watch.
        Game.Play(7);
        Game.Press("AdvertScreen/Close");
        Game.Play(2);

        ((LocalNetwork)Game.Hub.Services.Network).IsReachable = false;
        // With no network there is no video: the press pays nothing, so the count stays at 1, and
        // the button hides itself.
        Game.Press(video);
        Assert.Equal((1, false), (rewards, video.Node.IsShown));
    }

    /// <summary>Opens by presses the place where a product is sold, and answers with the product and the card that sells it.</summary>
    private (CatalogueEntry Product, string Card) OpenSeller(string seller)
    {
        // Each case leaves the selling card on screen and ready to press. Special offers answer
        // with the panel's name, as their buy button sits there and not on a card named after the
        // product.
        switch (seller)
        {
            case "map shop":
                OpenTab("Shop.Gems");
                return (Pack, Pack.Name);
            case "map shop's packs":
                OpenTab("Shop.Packs");
                return (Catalogue.BundlePurchases[0], Catalogue.BundlePurchases[0].Name);
            case "starter pack":
                Game.StartStarterOffer();
                OpenMap();
                Game.Press("StarterPackButton");
                return (Catalogue.StarterPacks[1], "SpecialOfferPanel");
            case "guided starter offer":
                Game.WinUpTo(0, 15);
                Game.LoadScene("World1");
                // The tutorial opens this offer by itself, so the wait covers both its sequence
                // and the moment the button can be pressed.
                Game.PlayUntil(() => Game.Active<TutorialManager>()?.CurrentSequence == "After15_1" && Game.CanPress("SpecialOfferPanel/Buy"));
                return (Catalogue.StarterPacks[1], "SpecialOfferPanel");
            case "season":
                Game.MoveTo(10, 25);
                OpenMap();
                Game.Press("SeasonalBundleButton");
                Game.Play(0.5f);
                var offer = Catalogue.SeasonalBundles[0].Offers[0].Offer;
                return (offer, offer.Name);
            default:
                // Both level sellers share these steps, and the full shop is reached through the
                // small one. Any name without a case of its own ends here too.
                Game.Hub.Enter(0, 0, 3);
                Game.LoadScene("Restaurant1");
                Game.WaitFor<GameInterface>();
                Clock.Scale = 0;
                RunOutOfGems();
                if (seller == "level's small shop")
                    return (Catalogue.InAppPurchases[0], Catalogue.InAppPurchases[0].Name);
                Game.Press("Shop.MoreOffers");
                return (Catalogue.InAppPurchases[^1], Catalogue.InAppPurchases[^1].Name);
        }
    }

    private void OpenTab(string tab)
    {
        OpenMap();
        Game.Press("ShopButton");
        Game.Play(0.5f);
        Game.Press(tab);
    }

    private void RunOutOfGems()
    {
        // Asks for far more gems than the player has; the check for too few is what opens the
        // small shop.
        Game.Player.Inventory.RemoveGems(1_000_000, BUY_SOURCE.ExtraChance, checkInsufficient: true);
        Game.Play(0.5f);
    }
}
