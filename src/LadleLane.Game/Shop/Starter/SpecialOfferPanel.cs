/*
 * Shows one starter pack in a window and sees its purchase through. OpenWindow takes the pack's
 * index from the record, OpenSpecialOfferPanel fills the window and keeps the pack in
 * currentOffer, and the buy button gets this panel as the IIAPPanel that gives, logs and shows
 * that same pack. Build and SetGlobalReward have to come before a purchase.
 */
using LadleLane.Game.App;
using LadleLane.Game.Map;
using LadleLane.Game.Rewards;
using LadleLane.Game.Shop.Cards;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Store;
using STATE = LadleLane.Game.Player.PlayerStarterPackData.STATE;

namespace LadleLane.Game.Shop.Starter;

/// <summary>Sells the starter pack: with a countdown while the offer runs, and once more, as a last chance, after that.</summary>
public sealed partial class SpecialOfferPanel : ChainedWindow, IIAPPanel
{
    private readonly BundleContents contents = new("x", scale: 1.6f);
    private readonly Sticker discount = new(190);
    private Window window = null!;
    private PurchaseButton buyButton = null!;
    private Countdown normalCountdown = null!;
    private Lineup lastChanceCountdown = null!;
    private GlobalReward globalReward = null!;
    private BundleInApp currentOffer = null!;
    private bool isLastChance;

    public void SetGlobalReward(GlobalReward reward) => globalReward = reward;

    /// <param name="buySource">Makes no difference: the pack always counts as bought in the store.</param>
    public void OpenSpecialOfferPanel(int specialOfferIndex, string popUpTitle, BUY_SOURCE buySource)
    {
        // Read once, ahead of PanelShown, and kept, so that the title, the countdown and the close
        // button go by one state even if the record's changes while the window is open.
        isLastChance = StarterOffer.Record.GetOfferState() == STATE.LAST_CHANCE;
        StarterOffer.Record.PanelShown();
        currentOffer = GameController.Instance.InAppPurchases.StarterPacks[specialOfferIndex];
        contents.Fill(currentOffer);
        buyButton.ShowPrice(currentOffer);
        discount.Say(StarterOffer.DiscountText(specialOfferIndex));
        window.Title.Text = isLastChance ? Localization.GetString("StarterPack.LastChance") : popUpTitle;
        normalCountdown.SetShown(!isLastChance);
        lastChanceCountdown.SetShown(isLastChance);
        window.Open();
        normalCountdown.Start(StarterOffer.TimeLeft);
    }

    public void OnClickButton() => buyButton.Buy(currentOffer, this);

    /// <summary>
    /// Only this way out marks the final chance as shown; a purchase closes through ClosePanel and
    /// skips it.
    /// </summary>
    public void OnCloseButton()
    {
        if (isLastChance)
            StarterOffer.Record.FinalChanceShown();
        ClosePanel();
    }

    public void ClosePanel() => CloseWindow();

    /// <summary>
    /// True for a running offer only. OpenWindow is wider: it opens for any offer index that is not
    /// negative, the last chance included.
    /// </summary>
    public override bool ShouldShow() => StarterOffer.Record.GetOfferState() == STATE.ACTIVE;

    public override void OpenWindow()
    {
        // The pack may have been bought in the small shop since the chain was put together.
        if (StarterOffer.Record.Offer < 0)
            RunCloseActions();
        else
            OpenSpecialOfferPanel(StarterOffer.Record.Offer, Localization.GetString("Bundles.SpecialOfferTitle"), BUY_SOURCE.Store);
    }

    public void GiveIAP(Product product) => StarterOffer.Give(currentOffer, globalReward);

    public void SendAnalytic(Product product) => Goods.LogPurchase(currentOffer, BUY_SOURCE.Store);

    public void ShowFeedBack(Product product)
    {
        // currentOffer outlives the window, so the reward can still be shown from it after
        // closing.
        ClosePanel();
        globalReward.ShowBundleIAP(currentOffer);
    }
}
