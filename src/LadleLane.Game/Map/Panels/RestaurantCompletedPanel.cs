/*
 * Shows the reward for a finished restaurant and grants it on the claim. ShowRewardPanel must run
 * first, as it stores the reward, the indexes and the map interface that GiveReward uses, and
 * saves the state GIVING. GiveReward then logs the finish, opens the next world after a last
 * restaurant, marks the reward GIVEN, pays it and closes the window.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player;
using RewardState = LadleLane.Game.Player.RestaurantData.RESTAURANT_REWARD;

namespace LadleLane.Game.Map.Panels;

/// <summary>Grants the reward for finishing a restaurant. A world's last restaurant also opens the next world.</summary>
public sealed partial class RestaurantCompletedPanel : Component
{
    private Label restaurantName = null!;
    private Image logo = null!;
    private Label amountGems = null!;
    private Label amountInfiniteLife = null!;
    private WindowCloser closer = null!;
    private DailyLoginReward reward = null!;
    private WorldInterface wi = null!;
    private int restaurantIndex;
    private int lastRestaurantIndex;

    /// <summary>The amount is 0, because the gems have been credited.</summary>
    public static event Action<Vector2, int>? GemFeedback;

    private static GameController Hub => GameController.Instance;

    private static PlayerProgressData Progress => Hub.PlayerData.Progress;

    /// <summary>
    /// Looked up in the current world at each use, so that world must stay the same between showing
    /// and claiming.
    /// </summary>
    private RestaurantData Record => Progress.CurrentWorldData.Restaurants[restaurantIndex];

    // The last restaurant of the last world that is open to players: there is nothing further to play.
    private bool HasFinishedEverything => restaurantIndex >= lastRestaurantIndex && Progress.CurrentWorldIndex + 1 >= Hub.GetAvailableWorlds();

    public void ShowRewardPanel(DailyLoginReward reward, int restaurantIndex, int lastRestaurantIndex, WorldInterface wi)
    {
        (this.reward, this.restaurantIndex, this.lastRestaurantIndex, this.wi) = (reward, restaurantIndex, lastRestaurantIndex, wi);
        Log.Info("BUGFULLRESTAURANT open reward panel");
        AudioManager.Instance.PlaySfxClip("reward-big");
        var restaurant = Hub.CurrentWorld.Restaurants[restaurantIndex];
        restaurantName.Text = Localization.GetString(restaurant.LocalizationKey);
        logo.SetPicture(restaurant.Logo);
        amountGems.SetNumber(reward.Gems);
        amountInfiniteLife.Text = RewardIcons.Minutes(reward.InfiniteLivesTime);

        // Saved at once, so that the reward is offered again if the game ends before the claim.
        Record.FullRestaurantReward = RewardState.GIVING;
        Hub.DataManager.RequestLocalSave();
        this.Show();
    }

    public void GiveReward()
    {
        // A second press finds GIVEN and returns, so the reward is paid and logged once.
        if (Record.FullRestaurantReward == RewardState.GIVEN)
            return;
        // The logs count from one: world index 0 and restaurant index 2 become "FinishW1R3".
        var (world, restaurant) = (Progress.CurrentWorldIndex + 1, restaurantIndex + 1);
        FirebaseManager.Instance.LogSimpleEvent($"FinishW{world}R{restaurant}");
        FacebookManager.Instance.LogFinishRestaurant(world, restaurant);
        Log.Info($"CurrentRestaurantIndex: {restaurantIndex}");
        Log.Info($"m_totalRestaurants: {lastRestaurantIndex}");
        if (restaurantIndex >= lastRestaurantIndex)
            OpenNextWorld();

        // Set before the payout, so that a call coming back from a listener stops at the check
        // above.
        Record.FullRestaurantReward = RewardState.GIVEN;
        // Has to precede ConsumeReward, because it concerns the next change of the gems.
        // GemFeedback then supplies the position to animate from.
        wi.CurrencyPanel.DontUpdateNextGems();
        reward.ConsumeReward();
        GemFeedback?.Invoke(amountGems.Node.WorldPosition, 0);
        if (HasFinishedEverything)
            wi.OpenUndeConstrucionPanel();
        closer.CloseWindow();
    }

    /// <summary>
    /// The unlock check runs even when no further world is open to players; only the travel
    /// tutorial depends on that. With 3 worlds available, finishing index 1 gives 2 and the
    /// tutorial, while finishing index 2 gives 3 and none, and GiveReward opens the construction
    /// panel instead.
    /// </summary>
    private void OpenNextWorld()
    {
        var next = Progress.CurrentWorldIndex + 1;
        Log.Info($"CurrentWorldIndex: {next}");
        Progress.CheckUnlockWorld(next);
        if (next < Hub.GetAvailableWorlds())
            wi.ShowTravelTutorial();
    }
}
