/*
 * Decides which panel opens when a level is won, lost or continued, or when gems or boosts run
 * out. WinLevel and LoseLevel both go through Conclude, which stops the clock before a result
 * appears. A loss that can still be continued opens the panel picked by OfferForLoss, sometimes
 * followed by an explanation. The other moves are event handlers, connected in Created and
 * released in Destroyed.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Level.Offers;
using LadleLane.Game.Level.Results;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards;
using LadleLane.Game.Shop;
using LadleLane.Game.Shop.Ads;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Level;

// Which panel follows which.
public sealed partial class GameInterface
{
    private const float MusicFadeSeconds = 1;

    private CurrencyUI currencyUI = null!;
    private WinPanel winPanel = null!;
    private LosePanel losePanel = null!;
    private RetryPanel retryPanel = null!;
    private BuyBoostPanel buyBoostPanel = null!;
    private ShopUIController shop = null!;
    private ReducedShop reducedShop = null!;
    private PlayerInventoryData inventory = null!;

    public ExtraChancePanel ExtraChancePanel { get; private set; } = null!;

    public SecondChancePanel SecondChancePanel { get; private set; } = null!;

    public GlobalReward GlobalReward { get; private set; } = null!;

    public bool IsOfferShown => ExtraChancePanel.Node.IsShown || SecondChancePanel.Node.IsShown;

    /// <summary>
    /// Worked out again at each read from the hub's current lose reason: a broken restriction gives
    /// the second chance panel, and any other loss gives the extra chance panel.
    /// </summary>
    private ContinueOffer OfferForLoss => Restriction.BrokenBy(Hub.LoseReason) is null ? ExtraChancePanel : SecondChancePanel;

    /// <summary>Opens the continue offer that answers the hub's lose reason.</summary>
    public void EnableExtraChancePanel()
    {
        OfferForLoss.Show();
        // The offer is passed in, so the routine keeps watching the same panel even if the lose
        // reason changes meanwhile.
        Run(ExplainFirstLoss(OfferForLoss));
    }

    public void WinLevel()
    {
        Conclude("win");
        // With an interstitial ready, the win panel is handed over as its callback; without one it
        // opens at once.
        if (AdsManager.instance.IsInterstitialReady())
            AdsManager.instance.ShowInterstitial(winPanel.OpenWinPanel, "WinGame", "");
        else
            winPanel.OpenWinPanel();
    }

    public void LoseLevel()
    {
        Conclude("lose");
        losePanel.Show();

        // Lives grow back only while the currency bar is showing.
        currencyUI.Show();
    }

    private void Conclude(string jingle)
    {
        Audio.DisableMusic(MusicFadeSeconds);
        Audio.PlayUiClip(jingle);
        // This also makes IsRunning false, so the pause button's handler does nothing from here
        // on. Destroyed sets the scale back to 1.
        Clock.Scale = 0;
        TopBar.Hide();
        PauseButton.Hide();
    }

    private IEnumerator<Wait> ExplainFirstLoss(ContinueOffer offer)
    {
        // The wait ends when the offer has appeared or when it has been hidden, so closing it
        // early cannot leave the routine waiting. The test below tells the two apart.
        yield return Wait.Until(() => !offer.Node.IsShown || offer.HasAppeared);
        if (!offer.Node.IsShown || !offer.IsFirstLoss)
            yield break;

        offer.MarkFirstLoss();
        TutorialRestaurant.Show();
        TutorialRestaurant.FirstTimeLose();
    }

    /// <summary>
    /// Apart from the inventory's, these events are static and outlive the screen. Each
    /// subscription needs its match in StopListeningToPanels, or a destroyed screen would still be
    /// called.
    /// </summary>
    private void ListenToPanels()
    {
        // Kept in a field so that unsubscribing reaches the same object that was subscribed to.
        inventory = Hub.PlayerData.Inventory;
        inventory.OnInsufficientGems += OnInsufficientGems;
        CurrencyUI.OnOpenStore += shop.OpenGems;
        BalanceBanner.OnOpenShop += OnInsufficientGems;
        BoostUsageButton.OnInsufficientPowerUps += OnInsufficientPowerUp;
        BoostPauseButton.OnInsufficientPowerUps += OnInsufficientPowerUp;
        BuyBoostPanel.OnLosePowerUpTryBuy += OnLosePowerUpTryBuy;
        BuyBoostPanel.OnRetryPowerUpTryBuy += OnRetryPowerUpTryBuy;
        LosePanel.OnRetryLevel += OnRetryLevel;
    }

    private void StopListeningToPanels()
    {
        inventory.OnInsufficientGems -= OnInsufficientGems;
        CurrencyUI.OnOpenStore -= shop.OpenGems;
        BalanceBanner.OnOpenShop -= OnInsufficientGems;
        BoostUsageButton.OnInsufficientPowerUps -= OnInsufficientPowerUp;
        BoostPauseButton.OnInsufficientPowerUps -= OnInsufficientPowerUp;
        BuyBoostPanel.OnLosePowerUpTryBuy -= OnLosePowerUpTryBuy;
        BuyBoostPanel.OnRetryPowerUpTryBuy -= OnRetryPowerUpTryBuy;
        LosePanel.OnRetryLevel -= OnRetryLevel;
    }

    private void OnInsufficientGems(BUY_SOURCE source) => reducedShop.Prompt(source);

    private void OnInsufficientPowerUp(POWERUPS powerup, bool individual)
    {
        ExtraChancePanel.Hide();
        SecondChancePanel.Hide();
        retryPanel.Hide();
        // The target is set before Show, so the panel opens for the boost that ran out.
        buyBoostPanel.SetTargetPowerUp(powerup, individual);
        buyBoostPanel.Show();
    }

    /// <summary>
    /// Goes back to the offer whether or not the boost was bought.
    /// </summary>
    private void OnLosePowerUpTryBuy(bool hasBought) => Swap(buyBoostPanel, OfferForLoss);

    private void OnRetryPowerUpTryBuy(bool hasBought) => Swap(buyBoostPanel, retryPanel);

    private void OnRetryLevel() => Swap(losePanel, retryPanel);

    private static void Swap(IElement leaving, IElement coming)
    {
        leaving.Hide();
        coming.Show();
    }
}
