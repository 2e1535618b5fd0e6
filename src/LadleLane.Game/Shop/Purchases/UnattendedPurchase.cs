using LadleLane.Game.App;
using LadleLane.Game.Online.Analytics;

namespace LadleLane.Game.Shop.Purchases;

/// <summary>A purchase whose screen is gone, or belonged to an earlier run. It gives what that screen would have given.</summary>
internal sealed class UnattendedPurchase(GameController hub, string productId)
{
    private InAppSO Catalogue => hub.InAppPurchases;

    public void Give()
    {
        if (IndexIn(Catalogue.InAppPurchases) is { } pack)
            hub.GiveIAP(pack, BUY_SOURCE.Store);
        else if (IndexIn(Catalogue.BundlePurchases) is { } bundle)
            hub.GiveBundle(bundle, BUY_SOURCE.Store);
        else if (IndexIn(Catalogue.StarterPacks) is { } starterPack)
            hub.GiveStarterPack(starterPack, BUY_SOURCE.Store);
        else if (IndexIn(Catalogue.MomentumOffer) is { } offer)
            hub.GiveMomentumOffer(offer, BUY_SOURCE.ExtraChance);
        else if (productId == Catalogue.PiggyBank.Name)
            GivePiggyBank();
        else
            GiveSeasonalOffer();
    }

    private void GivePiggyBank()
    {
        // The bank may have been emptied since it was paid for, but it was never on sale with less than its minimum.
        var bank = hub.PiggyBank;
        hub.PlayerData.Inventory.AddGems(Math.Max(bank.CurrentAmount, bank.MinAmount));
        bank.Claim();
        FirebaseManager.Instance?.LogPurchasePiggyBank();
    }

    private void GiveSeasonalOffer()
    {
        var season = Catalogue.SeasonalBundles.First(season => season.GetBundleInApp(productId) is not null);
        hub.PlayerData.SeasonalBundle.MarkBought(season, productId);
        hub.GiveSeasonalBundleOffer(season.GetBundleInApp(productId)!, BUY_SOURCE.Store);
    }

    private int? IndexIn(CatalogueEntry[] entries) => Array.FindIndex(entries, entry => entry.Name == productId) is >= 0 and var index ? index : null;
}
