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
        Pass(TimeSpan.FromDays(2));
        Assert.False(Player.SeasonalBundle.IsActive());
    }

    private SeasonalBundleSO Season(int giftGems)
    {
        var offer = new SeasonalOffer(Hub.InAppPurchases.BundlePurchases[0], Discount: 30);
        return new() { Type = SEASONAL_BUNDLES.HALLOWEEN, DaysDuration = 3, Offers = [offer, offer], Gift = new() { Gems = giftGems } };
    }
}
