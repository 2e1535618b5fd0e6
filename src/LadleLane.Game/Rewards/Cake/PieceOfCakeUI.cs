/*
 * Shows the cake card in one of two states: locked, with the level that opens it, or open, with
 * the cakes held, the batch size and the wait. Shown redraws it all from the player's data and,
 * when open, subscribes to the static events of PieceOfCakeUpgradePanel; Hidden unsubscribes and
 * stops the routines. Pressing the card collects nothing itself: it opens the panel, whose events
 * then bring the labels up to date.
 */
using LadleLane.Game.App;
using LadleLane.Game.Content.Rewards;
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;

namespace LadleLane.Game.Rewards.Cake;

/// <summary>The free cake's card on the shop's boosts tab: how many cakes the player holds, and when the next batch is free.</summary>
public sealed partial class PieceOfCakeUI(PieceOfCakeUpgradePanel pieceOfCakeUpgradePanel) : Component
{
    private const float InfoSeconds = 3;

    private Label claimText = null!;
    private Label youHave = null!;
    private Label giveAmount = null!;
    private Label tittleText = null!;
    private Label unlockResturant = null!;
    private Label unlockLevel = null!;
    private Node toDeactivateOnLocked = null!;
    private Node toActivateOnLocked = null!;
    private Image topBanner = null!;
    private Node infoPanel = null!;
    private Label infoPanelText = null!;
    /// <summary>
    /// Kept so that the old countdown can be stopped before another starts; two at once would both
    /// write claimText.
    /// </summary>
    private Routine countdown;
    private Routine hideInfoPanel;

    /// <summary>The card's info bubble opened; the boost cards close theirs.</summary>
    public static event Action? OnShowInfoPanel;

    public Button Button { get; private set; } = null!;

    /// <summary>Lets the tutorial show the oven before its level is reached.</summary>
    public bool ForceUnlock
    {
        get;
        set
        {
            // A visible card is redrawn at once; a hidden one picks the new value up when it is
            // next shown.
            field = value;
            if (Node.IsActive)
                Shown();
        }
    }

    private static PieceOfCakeSO So => GameController.Instance.GameSettings.PieceOfCakeSO;

    private static NewPlayerData Player => GameController.Instance.PlayerData;

    /// <summary>
    /// ForceUnlock opens only this card. The static checks below ignore it, so IsAvailable stays
    /// false until the level is really reached.
    /// </summary>
    private bool Unlocked => ForceUnlock || IsUnlockLevelReached();

    /// <summary>More than the hours between pickups have passed since the last one. A new player's first batch is due at once.</summary>
    public static bool CanClaim() => (GameController.Instance.GetTime() - Player.CakesData.CakeLastTime).TotalHours > So.HoursBetweenPickup;

    /// <summary>A free batch waits, and the oven is open. The hub's badges follow this.</summary>
    public static bool IsAvailable() => CanClaim() && IsUnlockLevelReached();

    public static bool IsUnlockLevelReached() => Player.Progress.DidUnlockLevel(So.UnlockWorld, So.UnlockRestaurant, So.UnlockLevel);

    /// <summary>
    /// Level indexes start at zero, so an UnlockLevel of 4 is announced as level 5.
    /// </summary>
    public static string UnlockHint() => Localization.Format("Label.ThisWillUnlock", So.UnlockLevel + 1,
        Localization.GetString(GameController.Instance.WorldSettings[So.UnlockWorld].Restaurants[So.UnlockRestaurant].LocalizationKey));

    /// <summary>Explains which level opens the oven.</summary>
    public static void PromptUnlockHint() => PopUpManager.instance.PromptPopUp(Localization.GetString("Label.KeepPlaying"), UnlockHint());

    public void OpenPieceOfCakePanel()
    {
        if (Unlocked)
            pieceOfCakeUpgradePanel.OpenThis();
        else
            PromptUnlockHint();
    }

    public void ShowInfoPanel()
    {
        // A second press on the info button closes the panel instead of restarting its timer.
        if (infoPanel.IsShown)
        {
            ShowInfo();
            return;
        }

        // Raised before this panel opens, so the listeners have closed theirs by the time it
        // appears.
        OnShowInfoPanel?.Invoke();
        infoPanelText.Text = Localization.GetString("BoostInfo.MiniCake");
        infoPanel.Show();
        hideInfoPanel = Run(HideInfoLater());
    }

    /// <summary>Makes way for a boost card's description.</summary>
    public void ShowInfo()
    {
        infoPanel.Hide();
        // The timer must go with the panel. Otherwise, a panel opened at 0 s, closed at 2 s and
        // reopened at 2.5 s would be hidden by the first timer at 3 s.
        hideInfoPanel.Stop();
    }

    public void UpdateGiveAmount() => giveAmount.Text = $"x{So.GetCocktailsAmount(Player.CakesData.CakesLevel)}";

    public void UpdateYouHaveText() =>
        youHave.Text = Localization.Format("ExtraChance.Quantity", $"<color=#DF2512>{Player.Inventory.Cakes}/{So.MaxCakes}</color>");

    protected override void Shown()
    {
        // Shown can run twice with no Hidden between, through ForceUnlock. Without this, each
        // handler would be attached twice; it also leaves a locked card with no subscriptions.
        Unsubscribe();
        var unlocked = Unlocked;
        toDeactivateOnLocked.SetShown(unlocked);
        toActivateOnLocked.SetShown(!unlocked);
        topBanner.SetPicture(Theme.Piece("fill", unlocked ? Tone.Info : Tone.Quiet));
        Button.SetTone(unlocked ? Tone.Gold : Tone.Quiet);
        // Stopped before the locked branch as well, since a running countdown would write over the
        // blocked label within a second.
        countdown.Stop();
        if (!unlocked)
        {
            ShowLocked();
            return;
        }

        tittleText.Text = Localization.GetString("Boost.MiniCake");
        UpdateYouHaveText();
        UpdateGiveAmount();
        PieceOfCakeUpgradePanel.OnUpgradedPieceOfCake += UpdateGiveAmount;
        PieceOfCakeUpgradePanel.OnGivePieceOfCake += OnCollected;
        PieceOfCakeUpgradePanel.OnGetNow += OnCollected;
        BoostPurchaseButton.OnShowInfoPanel += ShowInfo;
        // Comes last in the open branch, as it alone decides between the claim label and a
        // countdown.
        UpdateState();
    }

    protected override void Hidden()
    {
        Unsubscribe();
        ShowInfo();
        countdown.Stop();
    }

    private void ShowLocked()
    {
        claimText.Text = Localization.GetString("Label.Blocked");
        tittleText.Text = "???";
        unlockResturant.Text = Localization.GetString(GameController.Instance.WorldSettings[0].Restaurants[So.UnlockRestaurant].LocalizationKey);
        unlockLevel.Text = $"LVL {So.UnlockLevel + 1}";
    }

    private void Unsubscribe()
    {
        PieceOfCakeUpgradePanel.OnUpgradedPieceOfCake -= UpdateGiveAmount;
        PieceOfCakeUpgradePanel.OnGivePieceOfCake -= OnCollected;
        PieceOfCakeUpgradePanel.OnGetNow -= OnCollected;
        BoostPurchaseButton.OnShowInfoPanel -= ShowInfo;
    }

    // A collection moves the time of the next free batch, so the card works its state out again.
    private void OnCollected()
    {
        // The count is refreshed for free, paid and video cakes alike, since all of them change
        // the inventory.
        UpdateYouHaveText();
        UpdateState();
    }

    private void UpdateState()
    {
        countdown.Stop();
        if (CanClaim())
            claimText.Text = Localization.GetString("Label.Claim");
        else
            countdown = Run(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        // The due time is read once and stays fixed for this run; a collection moves it, and
        // UpdateState then starts a new countdown.
        var next = Player.CakesData.CakeLastTime.AddHours(So.HoursBetweenPickup);
        // The loop still runs at exactly zero, because CanClaim wants more than the full interval
        // to have passed. With 2 s left it writes 2, 1 and 0 at about one-second steps, then falls
        // through to the claim label.
        for (var left = next - GameController.Instance.GetTime(); left >= TimeSpan.Zero; left = next - GameController.Instance.GetTime())
        {
            claimText.Text = GameUtils.TimeSpanToString(left);
            yield return Wait.Seconds(1);
        }

        claimText.Text = Localization.GetString("Label.Claim");
    }

    private IEnumerator<Wait> HideInfoLater()
    {
        yield return Wait.RealSeconds(InfoSeconds);
        infoPanel.Hide();
    }
}
