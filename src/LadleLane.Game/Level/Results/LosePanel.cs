using LadleLane.Game.App;
using LadleLane.Game.Level.Lives;

namespace LadleLane.Game.Level.Results;

/// <summary>Shows how far the player got in a lost level, with a tip from the chef or the standing of the event.</summary>
public sealed partial class LosePanel : Component
{
    private GoalList goals = null!;
    private Lineup tip = null!;
    private Label descriptionText = null!;
    private EventStanding eventStanding = null!;
    private Button upgradeBtn = null!;
    private RefillLifePanel refillLifePanel = null!;

    public static event Action? OnRetryLevel;

    private static GameController Hub => GameController.Instance;

    public void RetryButton()
    {
        if (Hub.PlayerData.EnergyData.CurrentEnergy <= 0)
            refillLifePanel.OpenPanel("Jugar");
        else
            OnRetryLevel?.Invoke();
    }

    public void CloseButton() => LevelExit.ToMapAfterAd(Hub.GameSettings.AdsPlacements.LoseGame, "LoseGame", "LoseGameFoodTruck");

    public void UpdateButton()
    {
        Hub.OpenRestaurantShop = true;
        CloseButton();
    }

    // The panel is shown before the hub has counted the loss, so it is filled a moment later.
    protected override void Started()
    {
        goals.ShowReached();
        ResultParts.RefreshUpgradeButton(upgradeBtn);
        tip.SetShown(Hub.CurrentLevel.EventLevel is null);
        if (Hub.CurrentLevel.EventLevel is { } eventLevel)
            eventStanding.ShowLoss(eventLevel.Type);
        else
            descriptionText.SetKey($"LosePanel.Chef{Hub.GetLoseChefText()}");
    }
}
