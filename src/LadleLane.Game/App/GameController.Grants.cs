/*
 * Credits the player with a purchase's gems, boosts and infinite lives, then reports it to the
 * analytics managers that exist. Bundles and starter packs go through GiveSeasonalBundleOffer,
 * while gem packs and momentum offers have their own paths. Each call grants the entry again, so
 * call once per purchase.
 */
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.App;

// Grants what a catalogue entry holds, and logs the purchase.
public sealed partial class GameController
{
    public void GiveIAP(int index, BUY_SOURCE source)
    {
        var pack = InAppPurchases.InAppPurchases[index];
        PlayerData.Inventory.AddGems(pack.Amount);
        GiveInfiniteLives(pack.InfLivesMinutes);
        FirebaseManager.Instance?.LogPurchase(pack, source, ReducedShop);
        FacebookManager.Instance?.LogPurchase(pack.Name);
    }

    public void GiveBundle(int index, BUY_SOURCE source) => GiveSeasonalBundleOffer(InAppPurchases.BundlePurchases[index], source);

    public void GiveStarterPack(int index, BUY_SOURCE source)
    {
        PlayerData.StarterPackData.FinishOffer();
        GiveSeasonalBundleOffer(InAppPurchases.StarterPacks[index], source);
    }

    public void GiveSeasonalBundleOffer(BundleInApp bundle, BUY_SOURCE source)
    {
        PlayerData.Inventory.AddGems(bundle.GemAmount);
        GiveBoosts(bundle);
        GiveInfiniteLives(bundle.MinsInfiniteHats);
        LogPurchase(bundle, source);
    }

    /// <summary>
    /// Grants boosts only; gems or infinite lives in the entry are not read.
    /// </summary>
    public void GiveMomentumOffer(int index, BUY_SOURCE source)
    {
        var offer = InAppPurchases.MomentumOffer[index];
        GiveBoosts(offer);
        LogPurchase(offer, source);
    }

    private static void LogPurchase(BundleInApp bundle, BUY_SOURCE source)
    {
        FirebaseManager.Instance?.LogPurchase(bundle, source);
        FacebookManager.Instance?.LogPurchase(bundle.Name);
    }

    private void GiveBoosts(BundleInApp bundle)
    {
        // The position in Powerups is the kind: amounts of 0 and 2 add none of kind 0 and two of
        // kind 1.
        foreach (var (kind, amount) in bundle.Powerups.Index())
            PlayerData.Inventory.AddPowerup((POWERUPS)kind, amount);
    }

    private void GiveInfiniteLives(int minutes)
    {
        // Zero means that the entry holds no infinite lives.
        if (minutes > 0)
            PlayerData.EnergyData.AddInfiniteEnergyTime(minutes);
    }
}
