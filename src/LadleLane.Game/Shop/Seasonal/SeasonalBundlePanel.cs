/*
 * Sells one season's offers and hands over the gift once they are all bought. BuyOffer starts a
 * purchase; GiveIAP, SendAnalytic and ShowFeedBack grant, log and show it, and OnIAPComplete
 * redraws the window while it is shown. The bought and gift flags live in the player's record,
 * which the controller reads too, so changes here end with a call to its UpdateUI. SetGlobalReward
 * has to come before a purchase or a claim.
 */
using LadleLane.Game.App;
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Map;
using LadleLane.Game.Rewards;
using LadleLane.Game.Shop.Cards;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Store;

namespace LadleLane.Game.Shop.Seasonal;

/// <summary>Sells one season's offers, and gives its gift to a player who has bought them all.</summary>
public sealed partial class SeasonalBundlePanel(SeasonalBundleSO season, SeasonalBundleUIController controller) : ChainedWindow, IIAPPanel
{
    private SeasonalOfferUI[] offersUI = [];
    private Button giftButton = null!;
    private Countdown countdown = null!;
    private GlobalReward globalReward = null!;

    public SeasonLook Look { get; } = SeasonLook.Of(season.Type);

    /// <summary>
    /// The player has one record for all seasons, so it may belong to a season other than this
    /// panel's.
    /// </summary>
    private static SeasonalBundle Record => GameController.Instance.PlayerData.SeasonalBundle;

    private bool IsGiftDue => season.HasGift() && Record.HasBoughtAllOffers() && !Record.GivenGift;

    public void SetGlobalReward(GlobalReward reward) => globalReward = reward;

    public void OpenSeasonalBundlePanel()
    {
        UpdateUI();
        this.Show();
    }

    public void UpdateUI()
    {
        // A flag missing from a record that is shorter than the list of offers counts as not
        // bought.
        foreach (var (index, offer) in offersUI.Index())
            offer.Draw(Record.OffersBought.ElementAtOrDefault(index));
        giftButton.IsPressable = IsGiftDue;
    }

    public void BuyOffer(int index) => offersUI[index].BuyButton.Buy(season.Offers[index].Offer, this);

    public void GetGift()
    {
        if (!IsGiftDue)
        {
            Log.Error("Getting Gift before buying 2 offers");
            return;
        }

        // Marked ahead of the reward, so that a repeated call finds IsGiftDue false. The setter
        // also raises the event that asks for a cloud copy.
        Record.GivenGift = true;
        new GameEventReward(season.Gift).ConsumeReward();
        globalReward.ShowEventReward(season.Gift);
        giftButton.IsPressable = false;
        controller.UpdateUI();
        CloseThis();
    }

    public void CloseThis() => CloseWindow();

    public override bool ShouldShow() => Record.ShouldShowInWindowFlux(season.Type);

    public override void OpenWindow() => OpenSeasonalBundlePanel();

    public void GiveIAP(Product product)
    {
        if (season.GetBundleInApp(product.Id) is not { } bundle)
            return;
        Record.MarkBought(season, product.Id);
        Goods.Give(bundle, globalReward);
        controller.UpdateUI();
    }

    public void SendAnalytic(Product product)
    {
        if (season.GetBundleInApp(product.Id) is { } bundle)
            Goods.LogPurchase(bundle, BUY_SOURCE.Store);
    }

    public void ShowFeedBack(Product product)
    {
        if (season.GetBundleInApp(product.Id) is { } bundle)
            globalReward.ShowBundleIAP(bundle);
    }

    protected override void Shown()
    {
        // The event is static, so Hidden has to take the handler off again; otherwise a closed
        // panel would go on answering purchases.
        IAPManager.OnIAPComplete += OnIAPComplete;
        countdown.Start(Record.TimeLeft);
    }

    protected override void Hidden()
    {
        IAPManager.OnIAPComplete -= OnIAPComplete;
        base.Hidden();
    }

    private void OnIAPComplete(PurchaseEventArgs purchase)
    {
        var productId = purchase.purchasedProduct.Id;
        Log.Info(productId);
        if (season.GetBundleInApp(productId) is null)
            return;
        // False once the season is over or everything is taken. If the last offer is bought and
        // the gift is still due, the record stays active and the window stays open for the claim.
        var active = Record.IsActive();
        Log.Info($"{active}");
        UpdateUI();
        if (!active)
            Run(CloseShortly());
        controller.UpdateUI();
    }

    private IEnumerator<Wait> CloseShortly()
    {
        yield return Wait.Seconds(0.25f);
        CloseThis();
    }
}
