/*
 * Offers gems and a bundle matched to the player's average spend, and the starter pack while that
 * offer is active. OpenWithSource notes what the gems were needed for and fills the cards. A
 * purchase of the starter pack is then granted, logged and shown by GiveIAP, SendAnalytic and
 * ShowFeedBack. SetGlobalReward has to run before the first opening, since the cards and the
 * currency bar depend on it.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards;
using LadleLane.Game.Shop.Cards;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Game.Shop.Starter;
using LadleLane.Services.Store;

namespace LadleLane.Game.Shop;

/// <summary>The small shop that opens when gems run short: a few offers picked for the player's spending, and the starter pack.</summary>
public sealed partial class ReducedShop(ShopUIController shop) : Component, IIAPPanel
{
    private readonly BundleIAPButton bundle = new();
    private readonly BundleContents starterContents = new("x");
    private IAPButton[] gemsIAP = [];
    private CardFace starterPack = null!;
    private Countdown countdown = null!;
    private Window window = null!;
    private WindowCloser closer = null!;
    private GlobalReward globalReward = null!;
    /// <summary>
    /// Stays null until an opening shows the starter pack; OnStarterPackButton and the purchase
    /// methods rely on it.
    /// </summary>
    private BundleInApp currentOffer = null!;
    /// <summary>
    /// Kept from the opening on, for the analytics and for the full shop if the player moves on to
    /// it.
    /// </summary>
    private BUY_SOURCE currentSource;

    private static GameController Hub => GameController.Instance;

    public void SetGlobalReward(GlobalReward reward) => globalReward = reward;

    /// <summary>Answers a lack of gems: with the gems tab if the full shop is open already, else with this shop.</summary>
    public void Prompt(BUY_SOURCE source)
    {
        if (shop.Node.IsShown)
            shop.OpenGems();
        else
            OpenWithSource(source);
    }

    public void OpenWithSource(BUY_SOURCE source)
    {
        currentSource = source;
        // With packs at 1.99, 4.99 and 9.99 and an average of 4.99, the 4.99 pack is highlighted,
        // or the bundle in its place if that costs less than 4.99. An average below the
        // catalogue's minimum highlights nothing.
        var picks = ReducedShopPicks.For(RunningGame.AverageSpend, Hub.InAppPurchases, Hub.InAppManager.GetLocalizedPrice);
        bundle.InitializeThis(picks.Row.Bundle, source, globalReward, reducedShop: true, picks.HighlightsBundle);
        // HighlightedPack is null when the bundle or nothing is highlighted; no pack equals null,
        // so no gem card lights up.
        foreach (var (card, pack) in gemsIAP.Zip(picks.Row.Gems))
            card.Initialize(pack, source, globalReward, reducedShop: true, pack == picks.HighlightedPack);

        starterPack.SetShown(StarterOffer.Record.GetOfferState() == PlayerStarterPackData.STATE.ACTIVE);
        window.Open();
        // Comes after the window opens, so that the currency bar ends up in front of it.
        globalReward.CurrencyUI.PutInFront();
        if (starterPack.Node.IsShown)
            InitializeStarterPack();
    }

    public void OnStarterPackButton() => starterPack.BuyButton.Buy(currentOffer, this);

    public void OnShowMoreOfferButton()
    {
        CloseThis(callTopBar: false);
        shop.OpenFromReducedShop(currentSource);
    }

    /// <param name="callTopBar">False leaves the currency bar in front, for the window that follows.</param>
    public void CloseThis(bool callTopBar)
    {
        if (callTopBar)
            globalReward.CurrencyUI.PutInBack();
        FirebaseManager.Instance?.LogShowOutOfCurrency("", currentSource, "CloseReduced", "");
        closer.CloseWindow();
    }

    public void HideStarterPack() => starterPack.Hide();

    /// <summary>
    /// Gives what currentOffer holds and does not look at the product, so currentOffer has to stay
    /// the bought pack until the purchase is dealt with.
    /// </summary>
    public void GiveIAP(Product product) => StarterOffer.Give(currentOffer, globalReward);

    public void SendAnalytic(Product product)
    {
        // The purchase is logged under the store, while the event after it carries the source that
        // opened this shop.
        Goods.LogPurchase(currentOffer, BUY_SOURCE.Store);
        FirebaseManager.Instance?.LogShowOutOfCurrency(currentOffer.Name, currentSource, "PurchaseReduced", "");
    }

    public void ShowFeedBack(Product product)
    {
        HideStarterPack();
        globalReward.ShowBundleIAP(currentOffer);
    }

    private void InitializeStarterPack()
    {
        var offer = StarterOffer.Record.Offer;
        currentOffer = Hub.InAppPurchases.StarterPacks[offer];
        starterPack.Named(currentOffer.Name).Title.SetKey(currentOffer.LocalizationString);
        starterPack.Sticker.Say(StarterOffer.DiscountText(offer));
        starterPack.BuyButton.ShowPrice(currentOffer);
        starterContents.Fill(currentOffer);
        countdown.Start(StarterOffer.TimeLeft);
    }
}
