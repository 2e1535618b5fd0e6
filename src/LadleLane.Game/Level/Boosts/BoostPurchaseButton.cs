/*
 * Runs a shop card through its states: locked, for sale, or free to claim. UpdateThis or
 * ForceUnlock changes what the card stands for and calls Redraw, which derives every visible piece
 * from the boost's details and the unlock check. A tap on Buy or Claim enters BuyThis, which takes
 * the gems if needed and hands over to ClaimThis for the grant and the feedback. Descriptions are
 * coordinated through static events that a card listens to only while shown, so opening one closes
 * the rest.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards.Cake;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Level.Boosts;

/// <summary>A shop card that sells a pack of one boost for gems, or gives it away during a tutorial.</summary>
public sealed partial class BoostPurchaseButton(BUY_SOURCE buySource) : Component
{
    private const float InfoSeconds = 3;

    private Image topBanner = null!;
    private Image icon = null!;
    private Label powerupName = null!;
    private Label youHave = null!;
    private Label price = null!;
    private Label amountToGive = null!;
    private Label unlockResturant = null!;
    private Label unlockLevel = null!;
    private Label infoPanelText = null!;
    private Node toDeactivateOnLocked = null!;
    private Node toActivateOnLocked = null!;
    private Node infoPanel = null!;
    private Particles particles = null!;
    /// <summary>
    /// Null until UpdateThis is called; Powerup then falls back to the details listed for the
    /// boost.
    /// </summary>
    private PowerupDetails? powerup;
    private POWERUPS boost;
    private bool claimMode;
    /// <summary>
    /// Runs only while a description is open. Hidden stops it even if none was ever opened, so its
    /// default value gets stopped as well.
    /// </summary>
    private Routine hideInfoPanel;

    /// <summary>A card is about to show its description, so the others hide theirs.</summary>
    public static event Action? OnShowInfoPanel;

    /// <summary>Lets a tutorial offer the boost before its level is reached.</summary>
    public bool ForceUnlock
    {
        get;
        set
        {
            // The redraw writes to the labels and layers, so set this only on a card that Build
            // has finished.
            field = value;
            Redraw();
        }
    }

    public Button BuyButton { get; private set; } = null!;

    public Button ClaimButton { get; private set; } = null!;

    private static GameController Hub => GameController.Instance;

    private PowerupDetails Powerup => powerup ?? boost.Details;

    /// <param name="source">Not used: the card pays with the source that it was built with.</param>
    public void UpdateThis(int index, PowerupDetails details, BUY_SOURCE source)
    {
        (boost, powerup) = ((POWERUPS)index, details);
        Redraw();
    }

    public bool IsBoostUnlocked() => ForceUnlock || Powerup.IsUnlocked;

    /// <summary>
    /// Claim mode is tested first, so a tutorial's gift needs neither gems nor an unlocked boost. A
    /// locked boost only explains when it unlocks. Otherwise the pack is granted and reported only
    /// if RemoveGems succeeds.
    /// </summary>
    public void BuyThis()
    {
        if (claimMode)
        {
            ClaimThis();
        }
        else if (!IsBoostUnlocked())
        {
            Powerup.PromptUnlockHint();
        }
        else if (Hub.PlayerData.Inventory.RemoveGems(Powerup.Price, buySource, checkInsufficient: true))
        {
            ClaimThis();
            ReportPurchase();
        }
    }

    /// <summary>
    /// Grants the pack without checking price, lock or mode; a caller other than BuyThis must have
    /// settled those itself.
    /// </summary>
    public void ClaimThis()
    {
        Hub.PlayerData.Inventory.AddPowerup(boost, Powerup.AmountToGive);
        AudioManager.Instance?.PlayUiClip("power-up");
        ReceiveFeedback();
    }

    public void ClaimMode(bool isClaiming)
    {
        claimMode = isClaiming;
        BuyButton.SetShown(!isClaiming);
        ClaimButton.SetShown(isClaiming);
    }

    public void ShowInfoPanel()
    {
        if (infoPanel.IsShown)
        {
            ShowInfo();
            return;
        }
        // Must come before this card's own panel is shown: the card listens to the event too, and
        // would otherwise close the description it had just opened.
        OnShowInfoPanel?.Invoke();
        infoPanelText.Text = Localization.GetString(Powerup.InfoString);
        infoPanel.Show();
        hideInfoPanel = Run(HideInfoLater());
    }

    /// <summary>Makes way for another card's description.</summary>
    public void ShowInfo()
    {
        infoPanel.Hide();
        hideInfoPanel.Stop();
    }

    public void ReceiveFeedback()
    {
        // Reads the inventory again, so the pack has to be added before this call for the count to
        // include it.
        UpdateYouHaveText(0);
        icon.React(Motions.Punch);
        youHave.React(Motions.Punch);
        particles.Play();
    }

    /// <param name="pending">How many of the owned boosts to leave out of the count.</param>
    public void UpdateYouHaveText(int pending) =>
        youHave.Text = Localization.Format("ExtraChance.Quantity", $"<color=#DF2512>{boost.Owned - pending}</color>");

    protected override void Shown()
    {
        Redraw();
        // Both events are static and would keep calling a hidden card, so Hidden has to remove
        // exactly these two handlers.
        OnShowInfoPanel += ShowInfo;
        PieceOfCakeUI.OnShowInfoPanel += ShowInfo;
    }

    protected override void Hidden()
    {
        ShowInfo();
        OnShowInfoPanel -= ShowInfo;
        PieceOfCakeUI.OnShowInfoPanel -= ShowInfo;
    }

    private void Redraw()
    {
        var isUnlocked = IsBoostUnlocked();
        toDeactivateOnLocked.SetShown(isUnlocked);
        toActivateOnLocked.SetShown(!isUnlocked);
        topBanner.SetPicture(Theme.Piece("fill", isUnlocked ? Tone.Info : Tone.Quiet));
        // Only the colour changes for a locked boost. The button still takes taps, which is how
        // BuyThis gets to show the unlock hint.
        BuyButton.SetTone(isUnlocked ? Tone.Go : Tone.Quiet);
        icon.SetPicture(RewardIcons.Of(boost));
        powerupName.Text = isUnlocked ? Localization.GetString(Powerup.LocalizationString) : "???";
        price.SetNumber(Powerup.Price);
        amountToGive.Text = $"x{Powerup.AmountToGive}";
        unlockResturant.Text = Powerup.UnlockRestaurantName;
        // Levels are stored from zero and shown from one, so a stored 4 reads "LVL 5".
        unlockLevel.Text = $"LVL {Powerup.UnlockLevelInRestaurant + 1}";
        UpdateYouHaveText(0);
    }

    private void ReportPurchase()
    {
        boost.ReportBought();
        if (Hub.ReducedShop)
            FirebaseManager.Instance?.LogShowOutOfCurrency("", Hub.BuySource, "PurchaseExtended", $"{boost}");
        else
            FirebaseManager.Instance?.LogMenuShop("", "PurchaseItem", $"{boost}");
    }

    // Real time, because the shop also opens over a paused level.
    private IEnumerator<Wait> HideInfoLater()
    {
        yield return Wait.RealSeconds(InfoSeconds);
        infoPanel.Hide();
    }
}
