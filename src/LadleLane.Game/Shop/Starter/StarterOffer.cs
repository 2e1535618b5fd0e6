/*
 * Gives the side button and the sales panel one source for the starter pack's record, time left
 * and discount, looked up through GameController at each call.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards;
using LadleLane.Game.Shop.Cards;

namespace LadleLane.Game.Shop.Starter;

/// <summary>What the screens that show the starter pack have in common.</summary>
internal static class StarterOffer
{
    public static PlayerStarterPackData Record => Hub.PlayerData.StarterPackData;

    private static GameController Hub => GameController.Instance;

    /// <summary>
    /// Not clamped: it turns negative once OfferExpires has passed.
    /// </summary>
    public static TimeSpan TimeLeft() => Record.OfferExpires - Hub.GetTime();

    public static string DiscountText(int offer) => Localization.Format("Bundles.Discount", Hub.InAppPurchases.StarterPackDiscount[offer]);

    public static void Give(BundleInApp pack, GlobalReward reward)
    {
        // The offer is over before the goods are handed out.
        Record.FinishOffer();
        Goods.Give(pack, reward);
    }
}
