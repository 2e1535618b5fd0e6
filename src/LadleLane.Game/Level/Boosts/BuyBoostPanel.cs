/*
 * Sells one boost, singly or as a pack, and picks the way back from whether the level is being
 * lost. SetTargetPowerUp chooses the offer, Shown draws it, and BuyBoost or CloseWindow ends it.
 * Outside a loss the panel just hides. During a loss, boosts that answer it lead to the continue
 * offer and others to the retry panel, through static events that carry the request out.
 */
using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Level.Boosts;

/// <summary>Sells a boost that the player lacks inside a level, and then leads back to where they were.</summary>
public sealed partial class BuyBoostPanel : Component
{
    private Image boostIcon = null!;
    private Label tittleText = null!;
    private Label infoText = null!;
    private Label amountText = null!;
    private Label buyQuantityText = null!;
    private BalanceBanner balanceBanner = null!;
    private POWERUPS boost;
    private bool individualBuy;

    /// <summary>A boost that answers the loss was bought: the level screen goes back to the continue offer.</summary>
    public static event Action<bool>? OnLosePowerUpTryBuy;

    /// <summary>The level screen goes back to the retry panel.</summary>
    public static event Action<bool>? OnRetryPowerUpTryBuy;

    private static bool IsLosing => GameController.Instance.LoseReason != LoseReason.None;

    private bool AnswersALoss => boost is POWERUPS.TIME or POWERUPS.CUSTOMERS or POWERUPS.SECOND_CHANCE;

    private int Price => individualBuy ? boost.Details.GetIndividualPrice() : boost.Details.Price;

    private int Amount => individualBuy ? 1 : boost.Details.AmountToGive;

    /// <summary>
    /// The source passed along with the gem payment. Boosts without a case of their own count as
    /// InstantCook.
    /// </summary>
    private BUY_SOURCE Source => boost switch
    {
        POWERUPS.TIME => BUY_SOURCE.MoreTime,
        POWERUPS.CUSTOMERS => BUY_SOURCE.MoreClients,
        POWERUPS.MULTIPLY_COINS => BUY_SOURCE.MultiplieCoins,
        POWERUPS.NO_BURN => BUY_SOURCE.NoBurn,
        POWERUPS.FREEZE => BUY_SOURCE.Freeze,
        POWERUPS.SECOND_CHANCE => BUY_SOURCE.ExtraChance,
        _ => BUY_SOURCE.InstantCook,
    };

    /// <summary>
    /// Call this before showing the panel. It only stores the offer, so a panel already on screen
    /// also needs UpdatePanel.
    /// </summary>
    public void SetTargetPowerUp(POWERUPS target, bool individual) => (boost, individualBuy) = (target, individual);

    public void UpdatePanel()
    {
        tittleText.Text = Localization.GetString(boost.Details.LocalizationString);
        infoText.Text = Localization.GetString(boost.Details.InfoString);
        boostIcon.SetPicture(RewardIcons.Of(boost));
        amountText.Text = $"x{Amount}";
        buyQuantityText.SetNumber(Price);
    }

    public void BuyBoost()
    {
        var inventory = GameController.Instance.PlayerData.Inventory;
        // When the gems cannot be taken, nothing is granted and the panel stays open for another
        // try.
        if (!inventory.RemoveGems(Price, Source, checkInsufficient: true))
            return;
        inventory.AddPowerup(boost, Amount);
        AudioManager.Instance?.PlayUiClip("power-up");
        boost.ReportBought();
        // During a loss the panel does not hide itself; it only raises the event. Buying TIME
        // raises OnLosePowerUpTryBuy, while buying FREEZE raises OnRetryPowerUpTryBuy.
        if (!IsLosing)
            this.Hide();
        else
            (AnswersALoss ? OnLosePowerUpTryBuy : OnRetryPowerUpTryBuy)?.Invoke(true);
    }

    public void CloseWindow()
    {
        // This boost was not part of a continue offer, so closing gives nothing up: the player
        // returns to the retry panel and the level is not marked finished.
        if (IsLosing && !AnswersALoss)
        {
            OnRetryPowerUpTryBuy?.Invoke(true);
            return;
        }
        this.Hide();
        // That gives up the continue offer.
        if (IsLosing && GameManager.Instance is { } level)
            level.FinishLevel = true;
    }

    protected override void Shown()
    {
        UpdatePanel();
        balanceBanner.OpenBalanceBanner(BUY_SOURCE.ExtraChance);
    }
}
