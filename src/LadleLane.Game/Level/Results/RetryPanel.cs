/*
 * Lets the player prepare another attempt at a lost level and then reloads the kitchen scene.
 * Started works out which boosts suit the level, marks their toggles and arms the SelectPowerUp
 * picker with the best one. RetryButton then either opens that picker or goes straight to
 * RetryLevel, which takes the life and loads the scene.
 */
using LadleLane.Game.App;
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Results;

/// <summary>Shows the lost level's goals again, with the boosts for the next attempt.</summary>
public sealed partial class RetryPanel : Component
{
    private GoalList goals = null!;
    private Dictionary<POWERUPS, BoostUsageButton> boosts = null!;
    private Lineup chefBubble = null!;
    private Image cloudPowerUp = null!;
    private SelectPowerUp selectPowerUp = null!;
    private Button upgradeBtn = null!;

    private static GameController Hub => GameController.Instance;

    private static bool HasChosenBoost => Hub.EnableInstantCook || Hub.EnableMultiplieCost || Hub.EnableNoBurn;

    /// <summary>The boosts that would help with a level, the best first.</summary>
    public static IEnumerable<POWERUPS> HelpfulBoosts(LevelDifficultySO level)
    {
        // The order of the checks is the ranking. A level with a coin goal and a time limit but no
        // burn rule yields MULTIPLY_COINS, then INSTANT_COOK, so the first is suggested.
        if (level.NoBurn)
            yield return POWERUPS.NO_BURN;
        if (level.Coins > 0)
            yield return POWERUPS.MULTIPLY_COINS;
        if (level.Time > 0 || level.CustomersCantGo)
            yield return POWERUPS.INSTANT_COOK;
    }

    public void RetryButton()
    {
        // CanOpenPanel asks for a multiple of three, which 0 also is; the check for more than two
        // losses rules that out. The picker thus comes at 3, 6 or 9 losses, and only if no boost
        // is switched on.
        if (Hub.ConsecutiveLostCount > 2 && selectPowerUp.CanOpenPanel() && !HasChosenBoost)
            selectPowerUp.Show();
        else
            RetryLevel();
    }

    public void RetryLevel()
    {
        var type = Hub.CurrentLevel.EventLevel?.Type;
        var lives = Hub.PlayerData.EnergyData;
        // Only ordinary and seasonal levels cost a life; other event types are retried without
        // one.
        if (type is null or EVENT_TYPE.SEASONAL)
            lives.SetCurrentEnergy(lives.CurrentEnergy - 1, callEvent: false);

        var restaurant = Hub.CurrentRestaurant;
        SceneLoader.LoadScene(type == EVENT_TYPE.SEASONAL ? restaurant.EventSceneName ?? restaurant.SceneName : restaurant.SceneName, allowSave: true);
    }

    public void UpgradeButton()
    {
        Hub.OpenRestaurantShop = true;
        LevelExit.ToMap();
    }

    public void Close() => LevelExit.ToMapAfterAd(Hub.GameSettings.AdsPlacements.CloseRetryPanel, "CloseRetryPanel", "CloseRetryPanelFoodtruck");

    protected override void Started()
    {
        goals.ShowTargets();
        ResultParts.RefreshUpgradeButton(upgradeBtn);

        var helpful = HelpfulBoosts(Hub.CurrentLevel).ToList();
        foreach (var (boost, button) in boosts)
            button.SetRecommendedBoost(helpful.Contains(boost) && Hub.PlayerData.Inventory.GetPowerup(boost) > 0);

        // Leaving here keeps the picker without a boost, so its CanOpenPanel stays false and
        // RetryButton retries directly.
        if (helpful is not [var best, ..] || !boosts[best].IsBoostUnlocked())
            return;
        cloudPowerUp.SetPicture(RewardIcons.Of(best));
        chefBubble.Show();
        selectPowerUp.Init(best, boosts[best]);
    }
}
