/*
 * Fills a wide product card from one entry of the bundle catalogue and gives, shows and logs that
 * bundle for the purchase. InitializeThis must come first, because the other methods read the
 * bundle it picks.
 */
using LadleLane.Game.Rewards;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Store;

namespace LadleLane.Game.Shop.Cards;

/// <summary>The card of a bundle.</summary>
public sealed class BundleIAPButton : ProductCard
{
    private const int Pictures = 4;

    private readonly BundleContents contents;
    private BundleInApp bundle = null!;

    public BundleIAPButton() : this(new BundleContents()) { }

    /// <summary>
    /// The chained constructor lets the base card and the field share one BundleContents.
    /// </summary>
    private BundleIAPButton(BundleContents contents) : base(CardFace.Wide, contents) => this.contents = contents;

    public void InitializeThis(int i, BUY_SOURCE source, GlobalReward globalReward, bool reducedShop, bool bundleEnhancement)
    {
        bundle = Hub.InAppPurchases.BundlePurchases[i];
        Sell(bundle, source, globalReward, reducedShop);
        // Pictures count from 1 and the last one repeats: index 0 gives bundle-1, while index 3
        // and above give bundle-4.
        Face.Art.SetPicture($"ui/shop#bundle-{Math.Min(i + 1, Pictures)}");
        // Runs after Sell, because ShowBadges reads the shop kind that Sell stores.
        UpdatePanel(bundleEnhancement);
    }

    public void UpdatePanel(bool bundleEnhancement)
    {
        Face.Title.SetKey(bundle.LocalizationString);
        contents.Fill(bundle);
        ShowBadges(bundle.BestValue, bundle.MostPopular, bundleEnhancement);
    }

    public override void ShowFeedBack(Product product) => GlobalReward.ShowBundleIAP(bundle);

    public override void GiveIAP(Product product) => Goods.Give(bundle, GlobalReward);

    protected override void LogPurchase() => Goods.LogPurchase(bundle, Source);
}
