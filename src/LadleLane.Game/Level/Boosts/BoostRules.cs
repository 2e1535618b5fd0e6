/*
 * Adds to a boost and to its details the lookups that the cards, toggles and panels share. They
 * read from the GameController instance at each call and cache nothing, so a changed stock or
 * newly reached level shows at the next read, but the instance must exist first.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Boosts;

/// <summary>What every boost button needs to know of a boost.</summary>
public static class BoostRules
{
    extension(POWERUPS boost)
    {
        public PowerupDetails Details => GameController.Instance.Content.PowerUpPrices[boost];

        public uint Owned => GameController.Instance.PlayerData.Inventory.GetPowerup(boost);

        public void ReportBought()
        {
            FirebaseManager.Instance?.LogBoostBuy(boost);
            FacebookManager.Instance?.LogBuyPowerUp(boost);
        }
    }

    extension(PowerupDetails details)
    {
        public bool IsUnlocked =>
            GameController.Instance.PlayerData.Progress.DidUnlockLevel(details.UnlockWorld, details.UnlockRestaurant, details.UnlockLevelInRestaurant);

        public string UnlockRestaurantName =>
            Localization.GetString(GameController.Instance.WorldSettings[details.UnlockWorld].Restaurants[details.UnlockRestaurant].LocalizationKey);

        // The stored level counts from zero, so the hint adds one: a stored 9 is announced as
        // level 10.
        public string UnlockHint => Localization.Format("Label.ThisWillUnlock", details.UnlockLevelInRestaurant + 1, details.UnlockRestaurantName);

        public void PromptUnlockHint() => PopUpManager.instance.PromptPopUp(Localization.GetString("Label.KeepPlaying"), details.UnlockHint);
    }
}
