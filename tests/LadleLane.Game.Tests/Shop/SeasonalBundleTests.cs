/*
 * Checks how long a seasonal bundle held by the player stays active, and when a newly set one
 * replaces it. The tests build bundles with Season, hand them to SetSeasonalBundle, then change
 * the purchase marks, the clock or the season and read Player.SeasonalBundle again.
 */
using LadleLane.Game.Shop.Seasonal;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Shop;

public sealed class SeasonalBundleTests : RulesTest
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(25, true)]
    public void A_bundle_with_every_offer_bought_stays_only_for_its_gift(int giftGems, bool stays)
    {
        Player.SetSeasonalBundle(Season(giftGems));
        // With both offers bought only the gift differs: 0 gems ends the bundle, 25 keep it
        // active.
        Player.SeasonalBundle.OffersBought = [true, true];
        Reload();
        Assert.Equal(stays, Player.SeasonalBundle.IsActive());
    }

    [Fact]
    public void A_bundle_ends_after_its_days()
    {
        Player.SetSeasonalBundle(Season(giftGems: 0));
        Pass(TimeSpan.FromDays(2));
        Assert.True(Player.SeasonalBundle.ShouldShowInWindowFlux(SEASONAL_BUNDLES.HALLOWEEN));
        // Two days are within DaysDuration of 3; two more make four and end it.
        Pass(TimeSpan.FromDays(2));
        Assert.False(Player.SeasonalBundle.IsActive());
    }

    [Fact]
    public void Only_a_bundle_of_another_season_replaces_the_one_held_and_the_log_says_which()
    {
        Player.SetSeasonalBundle(Season(giftGems: 0));
        Player.SeasonalBundle.OffersBought = [true, false];
        // The same season again must leave the purchase marks alone.
        Player.SetSeasonalBundle(Season(giftGems: 0));
        Assert.Equal([true, false], Player.SeasonalBundle.OffersBought);

        Player.SetSeasonalBundle(Season(giftGems: 0, SEASONAL_BUNDLES.CHRISTMAS));
        Assert.Equal([false, false], Player.SeasonalBundle.OffersBought);

        // Each of the three calls logs a pair: whether a bundle was held, then whether the season
        // matched.
        Assert.Equal(
            [
                "SEASONALBUNDLE ERA NULL", "SEASONALBUNDLE NO ES MISMO SEASONALBUNDLE",
                "SEASONALBUNDLE NO ERA NULL", "SEASONALBUNDLE ES MISMO SEASONALBUNDLE",
                "SEASONALBUNDLE NO ERA NULL", "SEASONALBUNDLE NO ES MISMO SEASONALBUNDLE",
            ],
            Lines.Select(line => line.Text).Where(text => text.StartsWith("SEASONALBUNDLE", StringComparison.Ordinal)));
    }

    private SeasonalBundleSO Season(int giftGems, SEASONAL_BUNDLES type = SEASONAL_BUNDLES.HALLOWEEN)
    {
        var offer = new SeasonalOffer(Hub.InAppPurchases.BundlePurchases[0], Discount: 30);
        return new() { Type = type, DaysDuration = 3, Offers = [offer, offer], Gift = new() { Gems = giftGems } };
    }
}
