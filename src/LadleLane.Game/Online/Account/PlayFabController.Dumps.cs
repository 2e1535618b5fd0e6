/*
 * Turns the catalog, inventory and spending totals held by the account into text for the log, and
 * changes none of them. The static methods format one value or a list, and the instance methods
 * feed them the lists last received.
 */
using LadleLane.Services.Backend;

namespace LadleLane.Game.Online.Account;

// What the backend knows of the player's purchases, for the debug log.
public sealed partial class PlayFabController
{
    public static string DebugCatalogItem(CatalogItem item) =>
        $"Item ID: {item.ItemId}" + string.Concat(item.Prices.Select(price => $"{price.Key}, {price.Value}"));

    public static string DebugItemInstance(InventoryItem item) =>
        $"Item Instance:\nItem ID: {item.ItemId}\nUnit Currency: {item.UnitCurrency}\nUnit Price: {item.UnitPrice}\nPurchase Date: {item.PurchaseDate}";

    /// <summary>
    /// Puts a line break after each item, so an empty inventory gives an empty string.
    /// </summary>
    public static string DebugInventory(IEnumerable<InventoryItem> inventory) =>
        string.Concat(inventory.Select(item => DebugItemInstance(item) + "\n"));

    public static string DebugValueToDate(CurrencyTotal total) =>
        $"Value To Date: \nCurrency: {total.Currency}\nTotal Value: {total.Total}\nValue As Decimal: {total.TotalAsDecimal}";

    /// <summary>
    /// Inventory starts as an empty list, so before a login only the heading is logged.
    /// </summary>
    public void DebugInventories() => Log.Info("Inventories:\n" + DebugInventory(Inventory));

    public void DebugValuesToDate() => Log.Info("Values To Date: \n" + string.Join('\n', Purchases.Select(DebugValueToDate)));

    /// <summary>
    /// Called by TakeCatalog once Catalog has been replaced, so the log shows the new items.
    /// </summary>
    public void UpdateCatalog()
    {
        foreach (var item in Catalog)
            Log.Info(DebugCatalogItem(item));
    }
}
