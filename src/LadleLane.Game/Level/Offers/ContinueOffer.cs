using LadleLane.Game.App;
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Level.Offers;

/// <summary>
/// An offer to go on with a level that is about to be lost. The level manager waits for the answer, and reads from the
/// lose reason which it was: accepting clears it.
/// </summary>
public abstract class ContinueOffer : Component
{
    private const float AppearedShare = 0.45f;

    private GiveUpWarning breakStreakPanel = null!;
    private GiveUpWarning foodTruckCheckpointPanel = null!;

    /// <summary>The player has never lost this way before. Going on is then free.</summary>
    public bool IsFirstLoss { get; private set; }

    /// <summary>The window is far enough into its opening to be pointed at.</summary>
    public bool HasAppeared => Window.Animator.NormalizedTime > AppearedShare;

    public Button UseButton { get; protected set; } = null!;

    protected static GameController Hub => GameController.Instance;

    protected static NewPlayerData Player => Hub.PlayerData;

    protected static GameManager Game => GameManager.Instance!;

    protected Window Window { get; private set; } = null!;

    protected abstract POWERUPS Boost { get; }

    protected abstract BUY_SOURCE Source { get; }

    /// <summary>The player record's note that the first loss of this kind is behind them.</summary>
    protected abstract bool HasLostBefore { get; set; }

    protected uint Stock => Player.Inventory.GetPowerup(Boost);

    protected bool CanUseBoost => Stock > 0 || IsFirstLoss;

    protected int Price => Hub.Content.PowerUpPrices[Boost].GetIndividualPrice();

    protected string StockText => Localization.Format("ExtraChance.Quantity", $"<color=#DF2512>{Stock:N0}</color>");

    private static bool IsStreakAtStake =>
        Hub.CurrentLevel.EventLevel is null
        && Player.GameEvent is { Type: GAME_EVENT.STREAK, Current: > 0 } streak && streak.IsUnlocked() && !streak.IsEventCompleted()
        && Player.Progress is var progress
        && progress.CurrentWorldIndex == progress.GetLastWorldUnlocked()
        && progress.CurrentRestaurantIndex == progress.GetLastRestaurantUnlockedInWorld(progress.CurrentWorldIndex)
        && progress.CurrentLevelIndex == progress.CurrentRestaurantData.NextKeyLevelIndex;

    public void MarkFirstLoss() => HasLostBefore = true;

    /// <summary>Gives up, after a warning if more than the level would be lost.</summary>
    public void ClosePanel()
    {
        if (GameInterface.Instance!.TutorialRestaurant.Node.IsShown)
            return;

        var warning = IsStreakAtStake ? breakStreakPanel : Player.FoodTruckData.ShouldShowAfterExtraChancePanel() ? foodTruckCheckpointPanel : null;
        if (warning is null)
        {
            Answer();
            return;
        }

        Window.Hide();
        warning.Open();
    }

    protected abstract void UpdatePanelState(bool saveCloud);

    protected override void Shown()
    {
        IsFirstLoss = !HasLostBefore;
        Window.Open();
        AudioManager.Instance.PlayOpenSfx();
        UpdatePanelState(false);
        Player.Inventory.OnGemsChanged += UpdatePanelState;
        Player.Inventory.OnPowerUpsChanged += UpdatePanelState;
    }

    protected override void Hidden()
    {
        Player.Inventory.OnGemsChanged -= UpdatePanelState;
        Player.Inventory.OnPowerUpsChanged -= UpdatePanelState;
    }

    /// <summary>Builds the offer's window around its content, with the two warnings that can take its place.</summary>
    protected void Frame(BalanceBanner balance, params IEnumerable<IElement?> content)
    {
        Window = Ui.Window(null, new Node("Offer"), content).WithRibbon(Tone.Stop, 760).WithCloseButton(ClosePanel);
        Window.Frame.With(balance);
        Node.Stretched().Hidden().With(
            Window,
            breakStreakPanel = GiveUpWarning.OfStreak(Window.Open, Answer),
            foodTruckCheckpointPanel = GiveUpWarning.OfFoodTruck(Window.Open, Answer));
    }

    protected void SpendBoost()
    {
        if (IsFirstLoss)
            MarkFirstLoss();
        else
            Player.Inventory.RemovePowerup(Boost, 1);
    }

    /// <summary>When gems are short, the level screen opens the shop.</summary>
    protected bool PayWithGems() => Player.Inventory.RemoveGems(Price, Source, checkInsufficient: true);

    protected void Answer()
    {
        Game.FinishLevel = true;
        this.Hide();
    }
}
