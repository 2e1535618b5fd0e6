/*
 * Prolongs a level lost by time or by customers, with one panel serving both cases. Shown settles
 * isForTime from the lose reason, and the boost, purchase source, ad placement, texts and amounts
 * follow from it. A boost or gems give the full amount and a video a smaller one; all three paths
 * meet in Continue, which extends the level and then answers the waiting level manager.
 * UpdatePanelState redraws the choices on opening and when the inventory reports a change.
 */
using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Ads;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Level.Offers;

/// <summary>Offers more time or more customers: for a boost, for gems or for a video.</summary>
public sealed partial class ExtraChancePanel : ContinueOffer
{
    private const int BoostSeconds = 30;
    private const int BoostCustomers = 3;
    private const int VideoSeconds = 10;
    private const int VideoCustomers = 1;

    private BalanceBanner balanceBanner = null!;
    private GoalList goals = null!;
    private Image boostIcon = null!;
    private Label boostAmount = null!;
    private Label descriptionText = null!;
    private Label useQuantityText = null!;
    private Button buyButton = null!;
    private Label buyPriceText = null!;
    private Button videoButton = null!;
    private Label videoText = null!;
    private MomentumOffer offerPanel = null!;
    private Node loseStreakChef = null!;
    private Label loseStreakChefText = null!;
    /// <summary>
    /// Fixed in Shown for the whole visit, so Boost still names the right stock when SpendBoost
    /// runs after the level has been extended.
    /// </summary>
    private bool isForTime;

    /// <summary>The use button was pressed.</summary>
    public static event Action? OnExtraChanceUse;

    protected override POWERUPS Boost => isForTime ? POWERUPS.TIME : POWERUPS.CUSTOMERS;

    protected override BUY_SOURCE Source => isForTime ? BUY_SOURCE.MoreTime : BUY_SOURCE.MoreClients;

    // Running out of customers has no free first time.
    protected override bool HasLostBefore
    {
        // For customers this is true, so IsFirstLoss is false and SpendBoost takes a boost from
        // stock instead of reaching the setter.
        get => !isForTime || Player.FirstLoseTime;
        set => Player.FirstLoseTime = value;
    }

    private static bool IsEventLevel => Hub.CurrentLevel.EventLevel is not null;

    private static AdsPlacementSO Placements => Hub.GameSettings.AdsPlacements;

    private static string TimeRewardedPlacement => IsEventLevel ? Placements.InGameTenSecondsFoodTruck : Placements.InGameTenSeconds;

    private static string CustomerRewardedPlacement => IsEventLevel ? Placements.InGameOneCustomerFoodTruck : Placements.InGameOneCustomer;

    private string Placement => isForTime ? TimeRewardedPlacement : CustomerRewardedPlacement;

    public void UseExtraChance()
    {
        Continue(fromBoost: true);
        SpendBoost();
        OnExtraChanceUse?.Invoke();
    }

    public void BuyExtraChance()
    {
        if (PayWithGems())
            Continue(fromBoost: true);
    }

    protected override void Shown()
    {
        // Must precede base.Shown(), which reads HasLostBefore and calls UpdatePanelState; both
        // depend on this flag.
        isForTime = Hub.LoseReason == LoseReason.Time;
        goals.ShowReached();
        base.Shown();
    }

    protected override void UpdatePanelState(bool saveCloud)
    {
        Window.Title.SetKey(isForTime ? "AddTime.Tittle" : "AddCustomers.Tittle");
        descriptionText.SetKey(isForTime ? "AddTime.Description" : "AddCustomers.Description");
        boostIcon.SetPicture(RewardIcons.Of(Boost));
        boostAmount.Text = $"+{(isForTime ? BoostSeconds : BoostCustomers)}";

        // With two boosts in stock, or none on a free first loss, Use appears and Buy does not;
        // with none on a later loss, Buy takes its place.
        UseButton.SetShown(CanUseBoost);
        useQuantityText.SetShown(CanUseBoost);
        useQuantityText.Text = StockText;
        buyButton.SetShown(!CanUseBoost);
        buyPriceText.Text = Price.ToString();
        videoButton.SetShown(!IsFirstLoss && AdsManager.instance.IsRewardedPlacementAvailable(Placement));
        videoText.SetKey(isForTime ? "AddTime.Video" : "AddCustomers.Video");

        ShowHelp();
        balanceBanner.Hide();
        if (Stock == 0)
            balanceBanner.OpenBalanceBanner(Source);
    }

    /// <summary>A player who keeps losing gets a cheap pack if gems are short, and otherwise a word from the chef.</summary>
    private void ShowHelp()
    {
        // The card must be settled first, since the chef appears only when it is hidden and at
        // least two losses have come in a row.
        offerPanel.SetShown(MomentumOffer.IsDueFor(Boost));
        loseStreakChef.SetShown(!offerPanel.Node.IsShown && Hub.ConsecutiveLostCount > 1);
        if (loseStreakChef.IsShown)
            loseStreakChefText.SetKey($"ExtraChance.PowerUpChef{Hub.GetLoseStreakChefText()}");
    }

    private void WatchVideo() => AdsManager.instance.ShowRewarded(() => Continue(fromBoost: false), null, Placement);

    private void Continue(bool fromBoost)
    {
        // Out of time, a boost adds 30 seconds and a video 10; out of customers, they add 3 and 1.
        if (isForTime)
            Game.AddTimeToLevel(fromBoost ? BoostSeconds : VideoSeconds, fromBoost);
        else
            Game.AddCustomerLevel(fromBoost ? BoostCustomers : VideoCustomers, fromBoost);
        AudioManager.Instance.PlayUiClip("power-up");
        Answer();
    }
}
