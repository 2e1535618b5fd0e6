/*
 * Joins the bank's state to its button, panel and claim. A claim takes one of two ways, and
 * amountOnSale carries the sum along both. A free bank plays the animation first and pays when it
 * ends. A paid one goes to the store, and GiveIAP pays before the animation, whose end then just
 * refreshes the button and closes the panel. The bank is looked up through the hub at each use, so
 * the controller keeps no reference to it.
 */
using LadleLane.Game.App;
using LadleLane.Game.Map;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Shop.Cards;
using LadleLane.Game.Shop.Purchases;
using LadleLane.Services.Store;

namespace LadleLane.Game.Shop.Piggy;

/// <summary>The piggy bank on the map: its side button, its panel and the claim. It stays active while the panel is closed.</summary>
public sealed partial class PiggyBankController : ChainedWindow, IIAPPanel
{
    private WindowCloser closer = null!;
    private Image pig = null!;
    private Label collectDescription = null!;
    private Label currentAmount = null!;
    private Label minAmount = null!;
    private Label maxAmount = null!;
    private Slider progressBar = null!;
    private Node minAmountGems = null!;
    private Countdown timer = null!;
    private PurchaseButton claimButton = null!;
    private PiggyBankFeedback feedback = null!;

    // The claim window may end, and empty the bank, while the store's sheet is open.
    private int amountOnSale;

    /// <summary>The map places it.</summary>
    public Window Panel { get; private set; } = null!;

    private static GameController Hub => GameController.Instance;

    private static PiggyBank Bank => Hub.PiggyBank;

    /// <summary>
    /// Reaching the minimum is enough to change the colour: with a minimum of 500, 499 gives
    /// Tone.Go and 500 gives Tone.Premium.
    /// </summary>
    private static Tone BarTone => Bank.CurrentAmount < Bank.MinAmount ? Tone.Go : Tone.Premium;

    public void UpdateAllStates()
    {
        CheckResetTimer();
        UpdateSideBarState();
        UpdatePanelState();
    }

    public void ShowPiggyBankPanel()
    {
        Panel.Open();
        // The panel may have been closed while the bank changed, so its contents are read again at
        // each opening.
        UpdatePanelState();
    }

    public void HidePiggyBankPanel()
    {
        closer.CloseWindow();
        RunCloseActions();
    }

    public void OnClaimButton()
    {
        // Asked again at the press, because the button's state dates from the last
        // UpdatePanelState and the window may have ended since.
        if (!Bank.CanBeClaimed())
            return;
        // Must be set before either branch: the animation's number and PayOut both read it.
        amountOnSale = Bank.CurrentAmount;
        if (Bank.IsFree)
            feedback.Present(amountOnSale);
        else
            Hub.InAppManager.BuyProductID(Hub.InAppPurchases.PiggyBank.Name, this);
    }

    public override bool ShouldShow() => Bank.CanBeClaimed();

    public override void OpenWindow() => ShowPiggyBankPanel();

    public void GiveIAP(Product product)
    {
        // The gems are credited before the animation, because IAPManager calls this inside the
        // save that also notes the transaction. Left to the animation's end, they would fall
        // outside that save.
        PayOut();
        feedback.Present(amountOnSale);
    }

    public void SendAnalytic(Product product)
    {
        FirebaseManager.Instance?.LogPurchasePiggyBank();
        FacebookManager.Instance?.LogPurchase(product.Id);
    }

    /// <summary>
    /// Nothing to do here: GiveIAP has already started the animation.
    /// </summary>
    public void ShowFeedBack(Product product) { }

    protected override void Started() => UpdateAllStates();

    private void OnFinishAnimation()
    {
        // A bought bank has paid out already.
        if (Bank.IsFree)
            PayOut();
        UpdateSideBarState();
        HidePiggyBankPanel();
    }

    private void PayOut()
    {
        // Adds the sum fixed at the press, not Bank.CurrentAmount, which may have changed since.
        Hub.PlayerData.Inventory.AddGems(amountOnSale);
        Bank.Claim();
    }

    /// <summary>
    /// A free bank hides the minimum mark and the timer and shows a claim label in place of the
    /// price. Whether it can be claimed decides the pig's picture and the button.
    /// </summary>
    private void UpdatePanelState()
    {
        var canClaim = Bank.CanBeClaimed();
        pig.SetPicture(canClaim ? "ui/shop#piggy-full" : "ui/shop#piggy-empty");
        collectDescription.Text = Bank.IsFree ? Localization.GetString("PiggyBank.Gift") : Localization.Format("PiggyBank.Desc", Bank.MinAmount, Bank.MaxAmount);
        (currentAmount.Text, minAmount.Text, maxAmount.Text) = ($"{Bank.CurrentAmount}", $"{Bank.MinAmount}", $"{Bank.MaxAmount}");
        progressBar.Value = Bank.GetCompletionPercentage();
        progressBar.Fill.SetPicture(Theme.Piece("fill", BarTone));
        minAmountGems.SetShown(!Bank.IsFree);
        timer.SetShown(canClaim && !Bank.IsFree);
        timer.Start(TimeLeft);
        claimButton.Button.IsPressable = canClaim;
        if (Bank.IsFree)
            claimButton.ShowText("Label.Claim");
        else
            claimButton.ShowPrice(Hub.InAppPurchases.PiggyBank);
    }
}
