using LadleLane.Game.Online.Analytics;
using LadleLane.Services.Backend;
using LadleLane.Services.Calls;
using LadleLane.Services.Store;

namespace LadleLane.Game.Online.Account;

public sealed partial class PlayFabController
{
    /// <summary>The lifetime spend, in US cents.</summary>
    public uint TotalValueUSD { get; private set; }

    public IReadOnlyList<CurrencyTotal> Purchases { get; private set; } = [];

    public IReadOnlyList<InventoryItem> Inventory { get; private set; } = [];

    public IReadOnlyList<CatalogItem> Catalog { get; private set; } = [];

    public int CatalogCalls { get; private set; }

    public int InventoryCalls { get; private set; }

    public float GetTotalValueUSDFloat() => TotalValueUSD / 100f;

    /// <summary>
    /// The segment to report instead of the one the spend gives. The backend puts nobody among those who live on
    /// adverts, so this is the only way into that segment, and only tests take it.
    /// </summary>
    internal PURCHASER_TYPE? SegmentOverride { get; set; }

    public PURCHASER_TYPE GetPurcharserType()
    {
        if (SegmentOverride is { } segment)
            return segment;
        var (tier1, tier2) = (Hub.GameSettings.SegmentationTier1, Hub.GameSettings.SegmentationTier2);
        float cents = TotalValueUSD;
        if (cents > tier1.Low && cents < tier1.High)
            return PURCHASER_TYPE.MINNOW;
        if (cents >= tier2.Low && cents < tier2.High)
            return PURCHASER_TYPE.DOLPHIN;
        return cents >= tier2.High ? PURCHASER_TYPE.WHALE : PURCHASER_TYPE.RAT;
    }

    /// <summary>The cents spent on the items bought in the last days.</summary>
    public int GetLastDaysPurchase(int days)
    {
        var limit = Hub.GetTime().AddDays(-days);
        return Inventory.Where(item => item.PurchaseDate > limit).Sum(GetRMOfInventoryItem);
    }

    public int GetRMOfInventoryItem(InventoryItem item)
    {
        var listed = Catalog.FirstOrDefault(entry => entry.ItemId == item.ItemId);
        return (int)(listed?.Prices.GetValueOrDefault(CatalogItem.RealMoney) ?? 0) * (item.RemainingUses ?? 1);
    }

    public void GetCatalog() => Backend.GetCatalog(TakeCatalog, LogReport);

    public void GetUserInventory() => Backend.GetInventory(TakeInventory, LogReport);

    public void UpdateTotalValueUSD(PurchaseEventArgs purchase)
    {
        GetValueToDateAfterPurchase();

        // The average purchase is the total over the inventory's size, so the two must move together.
        GetUserInventory();
    }

    public void GetValueToDateAfterPurchase() => Run(GetValueToDateAfter(0));

    public IEnumerator<Wait> GetValueToDateAfter(float seconds)
    {
        if (seconds > 0)
            yield return Wait.RealSeconds(seconds);
        Backend.GetProfile(TakeTotal, error => Log.Error($"Couldn't retrieve profile for value to date: {error.Message}"));
    }

    private static void LogReport(ServiceError error) => Log.Info($"{error}");

    private void TakePurchases(LoginResult login)
    {
        TotalValueUSD = login.Profile.TotalCents;
        Purchases = login.Profile.Totals;
        Log.Info($"inventory not null: {login.Inventory.Count}");
        TakeInventory(login.Inventory);
    }

    private void TakeCatalog(IReadOnlyList<CatalogItem> catalog)
    {
        CatalogCalls++;
        Catalog = catalog;
        UpdateCatalog();
    }

    private void TakeInventory(IReadOnlyList<InventoryItem> inventory)
    {
        InventoryCalls++;
        Inventory = inventory;
    }

    private void TakeTotal(PlayerProfile profile)
    {
        Log.Info($"new Value to date: {profile.TotalCents}");
        TotalValueUSD = profile.TotalCents;
        FirebaseManager.Instance?.UpdateBuyProperties();
    }
}
