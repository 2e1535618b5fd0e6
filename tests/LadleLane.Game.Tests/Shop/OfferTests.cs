/*
 * Sells the starter pack and the seasonal offers through the map's buttons and windows, with the
 * opening, buying and counting helpers of Shopper. A test usually sets the date or starts an offer
 * before opening the map, since that decides which side buttons and windows appear. Gained is then
 * compared with the Holdings of the product, often after a crash, to show that the goods and the
 * offer's state were kept.
 */
using LadleLane.Game.Map.Upgrades;
using LadleLane.Game.Shop.Seasonal;
using STATE = LadleLane.Game.Player.PlayerStarterPackData.STATE;

namespace LadleLane.Game.Tests.Shop;

public sealed class OfferTests : Shopper
{
    private STATE StarterState => Game.Player.StarterPackData.GetOfferState();

    [Fact]
    public void The_starter_pack_is_sold_once_from_its_side_button()
    {
        Game.StartStarterOffer();
        OpenMap();
        Game.Press("StarterPackButton");
        BuyAndCheck(Catalogue.StarterPacks[1], "SpecialOfferPanel");
        Assert.False(Game.Sees("StarterPackButton") || Game.Sees("SpecialOfferPanel"));

        Crash();
        Assert.Equal((STATE.END, Holdings.In(Catalogue.StarterPacks[1])), (StarterState, Gained));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_expired_starter_pack_gets_one_last_chance(bool buys)
    {
        Game.StartStarterOffer();
        OpenMap();
        // After 49 hours the offer has run out and its button is gone; the last chance comes with
        // the next visit to the map.
        Game.Time.Advance(TimeSpan.FromHours(49));
        Game.Play(2);
        Assert.False(Game.Sees("StarterPackButton"));

        ComeBackAfter(TimeSpan.Zero, greeted: true);
        Game.PlayUntil(() => Game.Texts().Contains(Localization.GetString("StarterPack.LastChance")));
        if (buys)
            BuyAndCheck(Catalogue.StarterPacks[1], "SpecialOfferPanel");
        else
            Game.Press("SpecialOfferPanel/Close");

        // Buying and declining both use up the last chance, so either way the offer must be over
        // for good.
        Crash();
        Assert.Equal(STATE.END, StarterState);
    }

    [Theory]
    [InlineData(SEASONAL_BUNDLES.HALLOWEEN, 10, 25)]
    [InlineData(SEASONAL_BUNDLES.THANKSGIVING, 11, 18)]
    [InlineData(SEASONAL_BUNDLES.BLACK_FRIDAY_CYBER_MONDAY, 11, 28)]
    [InlineData(SEASONAL_BUNDLES.CHRISTMAS, 12, 31)]
    public void Each_season_sells_its_offers_and_then_gives_its_gift(SEASONAL_BUNDLES type, int month, int day)
    {
        Game.MoveTo(month, day);
        OpenMap();
        // The enum value is the index, so the catalogue has to list its bundles in the order of
        // the enum.
        var season = Catalogue.SeasonalBundles[(int)type];
        Game.Press("SeasonalBundleButton");
        foreach (var offer in season.Offers)
        {
            Game.Play(0.5f);
            Game.Press("Gift");
            BuyAndCheck(offer.Offer);
            Assert.Contains(Localization.GetString("Label.Bought"), TextsOf(offer.Offer.Name));
            // A lone dash is what the store manager quotes when it has no price.
            Assert.DoesNotContain(TextsOf(offer.Offer.Name), text => text.Contains(">-<"));
        }

        Assert.Contains(Localization.GetString("Label.Free"), TextsOf("SeasonalBundleButton"));
        // Counting starts after the offers were bought, so the gems gained are those of the gift
        // alone.
        StartCounting();
        Hammer("Gift");
        Collect();
        Assert.Equal(season.Gift.Gems, Gained.Gems);

        ComeBackAfter(TimeSpan.FromHours(1));
        Assert.False(Game.Sees("SeasonalBundleButton"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bought_offer_stays_bought_through_a_crash(bool delivered)
    {
        Game.MoveTo(10, 25);
        OpenMap();
        var offers = Catalogue.SeasonalBundles[0].Offers;
        // Saves the season before saving may be switched off. With delivered false, the purchase
        // never reaches the save, so after the crash it has to come back through the store.
        Game.Hub.DataManager.LocalSave();
        Game.Hub.DataManager.AllowSave(delivered);
        StartCounting();
        Game.Press("SeasonalBundleButton");
        Buy(offers[2].Offer.Name);

        Crash();
        OpenMap();
        Assert.Equal([false, false, true], Game.Player.SeasonalBundle.OffersBought);
        Assert.Equal(Holdings.In(offers[2].Offer), Gained);
        // Offer 2 is bought, so of the remaining 0 and 1 the button advertises the discount of
        // offer 1.
        Assert.Contains($"-{offers[1].Discount}%", TextsOf("SeasonalBundleButton"));
    }

    [Fact]
    public void The_chain_brings_each_offer_in_its_turn_and_then_the_restaurant()
    {
        // The date, a filled piggy bank and a running starter pack make several offers due on the
        // same visit.
        Game.MoveTo(12, 22);
        Game.FillPiggyBank(wins: 15);
        Game.Player.StarterPackData.StartOffer(1);

        OpenMap(greeted: true);
        // Each press needs its window to be showing, so the array's order is the order being
        // tested. The second visit has a shorter chain.
        Array.ForEach(["SpecialOfferPanel", "ShopUIController", "MailEnvelope", "MailPanelController", "PiggyBankPanel"], Close);
        Game.WaitFor<RestaurantPanelController>();
        OpenMap(greeted: true);
        Array.ForEach(["ShopUIController", "SeasonalBundlePanel"], Close);

        void Close(string window) => Game.Press($"{window}/Close");
    }

    [Fact]
    public void A_season_that_ends_closes_its_window_but_honours_a_purchase_under_way()
    {
        OpenMap();
        Assert.False(Game.Sees("SeasonalBundleButton"));
        Game.MoveTo(10, 25);
        ComeBackAfter(TimeSpan.Zero);
        var offer = Catalogue.SeasonalBundles[0].Offers[0].Offer;
        Game.Press("SeasonalBundleButton");
        Game.Press($"{offer.Name}/Buy");

        // The purchase window must be open before time moves on. Twelve days after 25 October is 6
        // November, when the season is over and its panel closes, but the confirmation still has
        // to deliver.
        Game.PlayUntil(() => Game.Sees("PurchaseWindow"));
        Game.Time.Advance(TimeSpan.FromDays(12));
        Game.Play(2);
        Assert.False(Game.Sees("SeasonalBundleButton") || Game.Sees("SeasonalBundlePanel"));

        StartCounting();
        Confirm();
        Assert.Equal(Holdings.In(offer), Gained);
    }
}
