/*
 * Works out from the player's keys which buildings are locked and which one carries the marker of
 * the next restaurant. When the keys just reach that restaurant's threshold, overriddenRestaurant
 * is set, and SelectRestaurant then plays the ceremony instead of opening the panel.
 * UnlockOverriddenRestaurant ends that state. The completion reward is shown from here too, on
 * request or when one was left unclaimed.
 */
using LadleLane.Game.Map.Levels;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map;

// Which restaurants are locked, which is next, and the reward for completing one.
public sealed partial class WorldMenuController
{
    private const int None = -1;

    /// <summary>The restaurant whose next selection plays the unlock ceremony.</summary>
    private int overriddenRestaurant = None;

    public static DailyLoginReward GetRewardForUnlockingRestaurant() => new() { Gems = 10, InfiniteLivesTime = 30 };

    public void UpdateRestaurantImages()
    {
        // Makes the subscription from UnlockOverriddenRestaurant fire once; without one, this does
        // nothing.
        RestaurantLevelsDetails.OnInstantiateLevels -= UpdateRestaurantImages;
        var keys = Progress.GetKeys();
        var next = FindNextNewRestaurant(keys);
        foreach (var (index, building) in WorldRestaurants.Index())
            building.SetLocked(keys < RestaurantsSO[index].KeysToUnlock, hasMarker: index == next);
        if (next == None)
            return;

        land.Node.Add(NewRestaurantPanel).At(Anchor.TopLeft, 0, 0).At(WorldRestaurants[next].Node.Position).Show();
        NewRestaurantPanel.UpdateText(RestaurantsSO[next].KeysToUnlock, next, WorldRestaurants[next].RestaurantImage);
        // FindNextNewRestaurant returns only thresholds at or above the keys, so this holds on
        // equality alone. With 12 keys, a threshold of 12 arms the ceremony and one of 15 only
        // shows the marker.
        if (keys >= RestaurantsSO[next].KeysToUnlock)
            overriddenRestaurant = next;
    }

    public void PromptInsufficientKeysWindow(int restaurantIndex) => WorldInterface.ShowInsufficientKeysForRestaurant(
        RestaurantsSO[restaurantIndex].LocalizationKey, WorldRestaurants[restaurantIndex].RestaurantImage.Picture!.Name, RestaurantsSO[restaurantIndex].KeysToUnlock);

    /// <summary>The ceremony is over. The restaurant opens on its next press, or when an offer has been closed.</summary>
    public void UnlockOverriddenRestaurant(int r)
    {
        overriddenRestaurant = None;
        WorldRestaurants[r].SetLocked(false, hasMarker: false);
        WorldInterface.WindowIn(ChainSlot.SpecialOffer)?.AddToCloseAction(() =>
        {
            // The window may be closing because the map is going down, and then nothing may open.
            if (!WorldInterface.IsUp)
                return;
            SelectRestaurant(r);
            RestaurantLevelsDetails.OnInstantiateLevels += UpdateRestaurantImages;
        });
    }

    public void GiveUnlockRestaurantReward() => ShowCompletionReward(Progress.CurrentRestaurantIndex);

    /// <summary>
    /// First throws when no reward is pending, so the caller must have checked
    /// AnyRestaurantRewardToGive.
    /// </summary>
    private void OfferUnclaimedReward() => ShowCompletionReward(
        Progress.CurrentWorldData.Restaurants.Index().First(each => each.Item.FullRestaurantReward == RestaurantData.RESTAURANT_REWARD.GIVING).Index);

    private void ShowCompletionReward(int restaurantIndex) =>
        WorldInterface.CompleteRestaurantPanel.ShowRewardPanel(GetRewardForUnlockingRestaurant(), restaurantIndex, RestaurantsSO.Length - 1, WorldInterface);

    /// <summary>
    /// Looks only past the current restaurant, for one whose threshold is not yet exceeded and
    /// whose last level is still None. A match under construction ends the search with None; later
    /// restaurants are not tried.
    /// </summary>
    private int FindNextNewRestaurant(int keys)
    {
        for (var index = Progress.CurrentRestaurantIndex + 1; index < RestaurantsSO.Length; index++)
        {
            if (RestaurantsSO[index].KeysToUnlock >= keys && Progress.GetLastLevelInRestaurant(index) == None)
                return RestaurantsSO[index].RestaurantUnderConstruction ? None : index;
        }

        return None;
    }
}
