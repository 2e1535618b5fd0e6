/*
 * Turns a gem pack or a bundle into the same three credits, namely gems, boosts and minutes of
 * infinite lives, and adds them to the player's data. Crediting and logging are separate calls, so
 * neither implies the other.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Rewards;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Shop.Cards;

/// <summary>Credits what a screen has sold. The currency bar is held back, because the reward pop-up flies the goods into it.</summary>
public static class Goods
{
    public static void Give(InApp pack, GlobalReward reward) => Give(pack.Amount, [], pack.InfLivesMinutes, reward);

    public static void Give(BundleInApp bundle, GlobalReward reward) => Give(bundle.GemAmount, bundle.Powerups, bundle.MinsInfiniteHats, reward);

    public static void LogPurchase(BundleInApp bundle, BUY_SOURCE source)
    {
        FirebaseManager.Instance?.LogPurchase(bundle, source);
        FacebookManager.Instance?.LogPurchase(bundle.Name);
    }

    private static void Give(int gems, int[] boosts, int minutes, GlobalReward reward)
    {
        var player = GameController.Instance.PlayerData;
        if (gems > 0)
        {
            // Must precede the credit, or the bar could show the new total before the gems fly in.
            reward.CurrencyUI.DontUpdateNextGems();
            player.Inventory.AddGems(gems);
        }

        // The array index is the boost's kind: [0, 2, 1] adds two of kind 1 and one of kind 2.
        foreach (var (kind, amount) in boosts.Index())
            player.Inventory.AddPowerup(kind, amount);

        if (minutes > 0)
        {
            reward.CurrencyUI.DontUpdateNextLives();
            player.EnergyData.AddInfiniteEnergyTime(minutes);
        }
    }
}
