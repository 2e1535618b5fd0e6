/*
 * Lets a level lost through a broken restriction go on. UseExtraChance takes a boost, the free
 * first time or gems, and each of these leads to Forgive. That routine runs across several frames:
 * it hides the window, tells listeners to start afresh, waits, then clears the lose reason and
 * answers the level manager.
 */
using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Level.Offers;

/// <summary>Offers to forgive a broken restriction, for a boost or for gems.</summary>
public sealed partial class SecondChancePanel : ContinueOffer
{
    private const int FramesToTidyUp = 3;

    private BalanceBanner balanceBanner = null!;
    private Label tittleText = null!;
    private Image reasonIcon = null!;
    private Label useButtonText = null!;
    private Lineup buyBanner = null!;
    private Label buyPriceText = null!;
    private Lineup quantityBanner = null!;
    private Label quantityText = null!;

    /// <summary>The offer was accepted with a boost.</summary>
    public static event Action? OnExtraChanceUse;

    /// <summary>The breach is forgiven: cookers and timers start afresh.</summary>
    public static event Action? OnUseSecondChance;

    protected override POWERUPS Boost => POWERUPS.SECOND_CHANCE;

    protected override BUY_SOURCE Source => BUY_SOURCE.ExtraChance;

    protected override bool HasLostBefore
    {
        get => Player.FirstLoseSecondChance;
        set => Player.FirstLoseSecondChance = value;
    }

    public void UseExtraChance()
    {
        // One button covers both ways to pay; if the gems do not suffice, PayWithGems returns
        // false and the offer stays open.
        if (CanUseBoost)
        {
            SpendBoost();
            OnExtraChanceUse?.Invoke();
            Run(Forgive());
        }
        else if (PayWithGems())
        {
            Run(Forgive());
        }
    }

    protected override void UpdatePanelState(bool saveCloud)
    {
        tittleText.SetKey($"LoseGame.{Hub.LoseReason}");
        // A lose reason of NoBurn gives the key LoseGame.NoBurn and the no-burn icon; a reason
        // without a restriction gives no icon.
        reasonIcon.SetPicture(Restriction.BrokenBy(Hub.LoseReason)?.Icon);
        useButtonText.SetKey(CanUseBoost ? "Button.Accept" : "Label.Buy");
        quantityBanner.SetShown(CanUseBoost);
        quantityText.Text = $"{Stock:N0}";
        buyBanner.SetShown(!CanUseBoost);
        buyPriceText.Text = Price.ToString();
        if (CanUseBoost)
            balanceBanner.Hide();
        else
            balanceBanner.OpenBalanceBanner(Source);
    }

    private IEnumerator<Wait> Forgive()
    {
        // Out of reach at once, so that a double click cannot pay twice.
        Window.Hide();
        AudioManager.Instance.PlayUiClip("power-up");
        // Listeners are told while the old lose reason still stands; it is cleared three frames
        // later.
        OnUseSecondChance?.Invoke();
        for (var frame = 0; frame < FramesToTidyUp; frame++)
            yield return Wait.Frame;

        // The reason must be cleared before Answer, as the level manager reads it to tell
        // acceptance from giving up.
        Hub.LoseReason = LoseReason.None;
        Game.ExtraChance++;
        Answer();
    }
}
