/*
 * Sells a pack of boosts on a card that the continue offer shows when IsDueFor says so. Shown
 * picks the bundle and fills the card; the buy button then checks the connection and starts the
 * purchase with this object as its receiver. GiveIAP, SendAnalytic and ShowFeedBack work from the
 * bundle field and not from the product passed in, so the card must have been shown before they
 * are called.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Store;

namespace LadleLane.Game.Level.Offers;

/// <summary>The card of a small pack of boosts, sold beside the continue offer to a player who is stuck and short of gems.</summary>
public sealed class MomentumOffer(GlobalReward globalReward) : Component, IIAPPanel
{
    private const int AttemptsBeforeOffer = 3;

    private static readonly POWERUPS[] Shows = [POWERUPS.TIME, POWERUPS.CUSTOMERS, POWERUPS.SECOND_CHANCE];

    private readonly Lineup contentPanel = Ui.Row(4);
    private readonly Label offerBuyText = Ui.Outlined(size: 44);
    private BundleInApp bundle = null!;
    private bool isCheckingInternet;

    private static GameController Hub => GameController.Instance;

    private static PlayerInventoryData Inventory => Hub.PlayerData.Inventory;

    public static MomentumOffer Build(GlobalReward globalReward)
    {
        var offer = new MomentumOffer(globalReward);
        return Ui.Card(16,
                Ui.Heading("Momentum.Title").NoWiderThan(420),
                Ui.Art("ui/rewards#gift-open", 170, 170),
                offer.contentPanel,
                Ui.Button(Tone.Gold, offer.BuyMomentumOffer, offer.offerBuyText).Named("BuyPack"))
            .Padded(28, 26).Named(nameof(MomentumOffer)).Node.Attach(offer);
    }

    /// <summary>
    /// Equality counts as short: with a Price of 50, a player with three attempts, none of this
    /// boost and 50 gems is due, and one with 51 gems is not.
    /// </summary>
    public static bool IsDueFor(POWERUPS boost) =>
        Hub.PlayerData.Progress.CurrentLevelData.Attempts >= AttemptsBeforeOffer
        && Inventory.GetPowerup(boost) == 0
        && Inventory.Gems <= Hub.Content.PowerUpPrices[boost].Price;

    public void GiveIAP(Product product)
    {
        // The position in Powerups is the boost's number, the same indexing that CountOf uses, so
        // slots outside Shows are granted too.
        foreach (var (boost, count) in bundle.Powerups.Index())
            Inventory.AddPowerup(boost, count);
    }

    public void SendAnalytic(Product product)
    {
        FirebaseManager.Instance.LogPurchaseMomentumOffer(bundle);
        FacebookManager.Instance.LogPurchase(bundle.Name);
    }

    public void ShowFeedBack(Product product)
    {
        this.Hide();
        globalReward.ShowBundleIAP(bundle);
    }

    protected override void Shown()
    {
        bundle = Hub.InAppPurchases.GetMomentumOffer(PlayFabController.Instance.GetTotalValueUSDFloat() > 0 ? 1 : 0)!;
        offerBuyText.Text = Hub.InAppManager.GetLocalizedPriceString(bundle.Name);
        // Shown can run again on the same card, so the tiles from the previous time go first.
        contentPanel.Node.DestroyChildren();
        // Index counts after the filter, so a plus comes only between tiles: counts of 2, 0 and 1
        // give x2, plus, x1.
        foreach (var (index, boost) in Shows.Where(boost => CountOf(boost) != 0).Index())
            contentPanel.With(index > 0 ? Ui.Icon("plus", 32) : null, BuildTile(boost));
        FirebaseManager.Instance.LogShowMomentumOffer(bundle);
    }

    /// <summary>
    /// A list too short to reach the boost's number yields zero, which leaves its tile out.
    /// </summary>
    private int CountOf(POWERUPS boost) => bundle.Powerups.ElementAtOrDefault((int)boost);

    private Lineup BuildTile(POWERUPS boost) =>
        Ui.Column(0, Ui.Icon(RewardIcons.Of(boost), 84), Ui.Outlined().Saying($"x{CountOf(boost)}"))
            .Padded(16, 14).On("ui/kit#card-gold").Named("MomentumPowerUp");

    // Until the check answers nothing covers the button, and a second press would start a second purchase.
    private void BuyMomentumOffer()
    {
        if (isCheckingInternet)
            return;
        isCheckingInternet = true;
        Hub.CheckInternet(BuyIfOnline, this, backendLogin: true);
    }

    private void BuyIfOnline(bool isOnline)
    {
        // Cleared on either answer, so that the button works again after a failed check.
        isCheckingInternet = false;
        if (isOnline)
            Hub.InAppManager.BuyProductID(bundle.Name, this);
        else
            PopUpManager.instance.PromptPopUp(Localization.GetString("NoInternet.Title"), Localization.GetString("NoInternet.Desc"), Hub.RestartGame);
    }
}
