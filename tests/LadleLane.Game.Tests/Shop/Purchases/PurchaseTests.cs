/*
 * Buys products through a Till, which notes or replaces the steps a shop screen takes when a
 * purchase arrives. Faults, crashes and relaunches interrupt the purchase at different points
 * between payment, delivery and the store's record of it. The gems gained since construction then
 * tell whether the goods came not at all, once or twice. Purchases left open are delivered after a
 * restart, once Play has been pressed.
 */
using LadleLane.Game.Shop.Purchases;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Services.Attribution;
using LadleLane.Services.Backend;
using LadleLane.Services.Store;

namespace LadleLane.Game.Tests.Shop.Purchases;

public sealed class PurchaseTests : IDisposable
{
    private readonly PluginFixture game = new();
    private readonly int gemsAtStart;

    public PurchaseTests() => gemsAtStart = game.Player.Inventory.Gems;

    private InAppSO Catalogue => game.Hub.InAppPurchases;

    private InApp Pack => Catalogue.InAppPurchases[^1];

    private int GemsGained => game.Player.Inventory.Gems - gemsAtStart;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_is_given_logged_shown_and_announced_under_the_overlay()
    {
        var till = new Till(game);
        // Writes into the till's own list, so the announcement is checked in sequence with the
        // other steps, along with whether the overlay was still up.
        void Note(PurchaseEventArgs args) => till.Calls.Add($"{args.purchasedProduct.Id}, busy: {game.IsBusy}");
        IAPManager.OnIAPComplete += Note;

        var sheet = till.Ask(Pack);
        // The player may take a minute to answer; an open sheet must not time out.
        game.Run(seconds: 60);
        sheet.Answer(true);
        game.Run();
        // The event is static, so a handler left on it would outlive this test.
        IAPManager.OnIAPComplete -= Note;

        Assert.Equal(["GiveIAP", "SendAnalytic", "ShowFeedBack", $"{Pack.Name}, busy: True"], till.Calls);
        Assert.False(game.IsBusy);
        Assert.Equal(["Connect", Pack.Name, "PurchaseOver3"], game.EventNames(LocalAttribution.FileName));
    }

    [Theory]
    [InlineData(null, "UserCancelled")]
    [InlineData("Store.Pay", "PurchasingUnavailable")]
    public void A_purchase_that_does_not_go_through_gives_nothing(string? failingCall, string reason)
    {
        var till = new Till(game);
        if (failingCall is not null)
            game.Services.Faults.Fail(failingCall);

        // Without a fault the player declines. With one the player agrees, and it is the payment
        // that fails.
        till.Ask(Pack).Answer(failingCall is not null);
        game.Run();

        Assert.Empty(till.Calls);
        Assert.False(game.IsBusy);
        Assert.Equal([$"PurchaseFailed ProductID={Pack.Name} Reason={reason}"], game.Events());
    }

    [Fact]
    public void A_store_that_did_not_start_quotes_no_price_and_sells_nothing_until_it_is_asked_again()
    {
        // A second manager is made without starting it, so that the fault is in place before its
        // first start.
        var manager = new IAPManager(game.Hub, init: false);
        game.Services.Faults.Fail("Store");
        manager.InitializePlugin();
        game.Run();
        manager.BuyProductID(Pack.Name, new Till(game));
        game.Run();

        // The refused purchase must end at once: no overlay left up and no dialog opened.
        Assert.Equal(("-", false, 0), (manager.GetLocalizedPriceString(Pack.Name), game.IsBusy, game.Dialogs.Count));

        game.Services.Faults.Clear();
        manager.InitializePlugin();
        game.Run();
        Assert.Equal(Pack.PriceCents / 100m, manager.GetLocalizedPrice(Pack.Name));
    }

    [Fact]
    public void A_purchase_cut_short_by_a_quit_is_delivered_exactly_once()
    {
        new Till(game).PayAndCrash(Pack);
        // Paid for, but the game was gone before anything could be given.
        Assert.Equal(0, GemsGained);

        // Quitting again on the title screen does not lose it.
        StartTwiceAndFindThePackOnce();
    }

    [Fact]
    public void A_purchase_saved_but_killed_before_the_store_heard_of_it_is_not_given_again()
    {
        new Till(game) { Give = _ => game.Player.Inventory.AddGems(Pack.Amount) }.Buy(Pack);
        Assert.Equal(Pack.Amount, GemsGained);

        // As if the game had been killed between its save and telling the store.
        using (var services = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(game.Game.DataFolder, "services", "services.db")};Pooling=False"))
        {
            // Pooling is off, so disposing of the connection releases the database file before the
            // game opens it again.
            services.Open();
            using var reopen = services.CreateCommand();
            // An order marked incomplete is one the store will deliver again, although the save
            // already holds its gems.
            reopen.CommandText = "UPDATE store_orders SET complete = 0";
            // Exactly one order must change, or the test would prove nothing.
            Assert.Equal(1, reopen.ExecuteNonQuery());
        }

        StartTwiceAndFindThePackOnce();
    }

    /// <summary>
    /// The first start must bring the gems up to one pack, or leave them there; the second shows
    /// that this was saved and the order closed.
    /// </summary>
    private void StartTwiceAndFindThePackOnce()
    {
        for (var start = 0; start < 2; start++)
        {
            game.Relaunch();
            game.PressPlay();
            Assert.Equal(Pack.Amount, GemsGained);
        }
    }

    [Fact]
    public void A_late_purchase_gives_what_was_paid_for_and_leaves_the_next_screen_alone()
    {
        var (first, second) = (new Till(game), new Till(game));
        // The payment takes 15 seconds, but the overlay gives up before 11. The second purchase is
        // then asked for, and at 16 seconds the first has arrived: its gems are given, the second
        // till hears nothing, and the overlay stays up for the sheet still open.
        game.Services.Faults.Stall("Store.Pay", seconds: 15);
        first.Buy(Pack);
        game.Run(seconds: 11);
        Assert.False(game.IsBusy);

        second.Ask(Catalogue.BundlePurchases[0]);
        game.Run(seconds: 5);

        Assert.Equal(Pack.Amount, GemsGained);
        Assert.Empty(second.Calls);
        Assert.True(game.IsBusy);
    }

    [Fact]
    public void A_destroyed_screen_is_not_called_and_its_starter_pack_still_arrives()
    {
        var pack = Catalogue.StarterPacks[1];
        var till = game.Game.Stage.Scene.Add(new Till(game));
        game.Player.StarterPackData.StartOffer(1, hours: 24);
        var sheet = till.Ask(pack);

        // The screen is gone before the player answers, so the goods have to be given without it.
        // An offer of -1 afterwards means that no starter pack is running.
        till.Node.DestroyNow();
        sheet.Answer(true);
        game.Run();

        Assert.Empty(till.Calls);
        Assert.Equal((pack.GemAmount, -1, false), (GemsGained, game.Player.StarterPackData.Offer, game.IsBusy));
    }

    [Fact]
    public void A_screen_that_faults_after_giving_does_not_bring_the_purchase_back()
    {
        // Gives 7 gems instead of the pack's own amount and then throws. A second delivery after
        // the restart would show as more than 7.
        new Till(game) { Give = _ => game.Player.Inventory.AddGems(7), Show = () => throw new InvalidOperationException() }.Buy(Pack);
        // RemoveAll counts the fault and takes it out of the log in one go.
        Assert.Equal(1, game.Game.Lines.RemoveAll(line => line.Level == LogLevel.Fault));
        Assert.False(game.IsBusy);

        game.Relaunch();
        game.PressPlay();
        Assert.Equal(7, GemsGained);
    }

    [Fact]
    public void A_redelivered_seasonal_offer_is_marked_bought()
    {
        // A season with several offers is needed, because the second one is bought to show that
        // the right entry gets marked.
        var season = Catalogue.SeasonalBundles.Last(season => season.Offers.Length > 1);
        game.Player.SetSeasonalBundle(season);
        // The season has to be in the save before the crash, or there would be no offer to mark.
        game.Hub.DataManager.LocalSave();

        new Till(game).PayAndCrash(season.Offers[1].Offer);
        game.PressPlay();
        // The relaunch after delivery shows that both the gems and the mark were saved.
        game.Relaunch();

        Assert.Equal(season.Offers[1].Offer.GemAmount, GemsGained);
        Assert.Equal([false, true], game.Player.SeasonalBundle.OffersBought[..2]);
    }

    [Fact]
    public void A_piggy_bank_whose_screen_is_gone_pays_out_once()
    {
        var bank = game.Hub.PiggyBank;
        // Going through the free gift first turns the bank into a paid one, which is then filled
        // to 200.
        bank.SetForTutorial();
        bank.TutorialDone();
        bank.Claim();
        bank.FillPiggyBank(full: true);
        var till = new Till(game);

        var sheet = till.Ask(Catalogue.PiggyBank);
        // The screen is destroyed while the purchase sheet is still waiting for its answer.
        till.Node.Destroy();
        game.Run();
        sheet.Answer(true);
        game.Run();
        game.Relaunch();
        game.PressPlay();

        Assert.Equal(200, GemsGained);
        Assert.False(game.Hub.PiggyBank.CanBeClaimed());
    }

    [Fact]
    public void The_backend_account_is_credited_before_the_goods_are_given()
    {
        var backend = game.Services.Backend;
        backend.LogInWithDevice(game.Services.DeviceId, _ => { }, _ => { });
        IReadOnlyList<InventoryItem> inventory = [];

        // The inventory is read from inside the giving step, so the item can be found only if the
        // account was credited before it.
        new Till(game) { Give = _ => backend.GetInventory(items => inventory = items, _ => { }) }.Buy(Pack);

        Assert.Equal(Pack.Name, Assert.Single(inventory).ItemId);
    }
}
