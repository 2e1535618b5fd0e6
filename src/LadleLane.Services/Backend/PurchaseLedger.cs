/*
 * Keeps the price list and the purchase history in two tables. Inventory rows carry their own
 * price, so later changes to the catalog do not alter what an account is shown to have paid or its
 * total spent.
 */
using LadleLane.Services.Storage;

namespace LadleLane.Services.Backend;

/// <summary>What is for sale, and what each account has bought.</summary>
internal sealed class PurchaseLedger
{
    private readonly ServiceDatabase database;

    public PurchaseLedger(ServiceDatabase database)
    {
        this.database = database;
        // The catalog holds one row per item. The inventory has no such key, so buying the same
        // item twice gives two rows.
        database.Execute("""
            CREATE TABLE IF NOT EXISTS catalog (item TEXT PRIMARY KEY, cents INTEGER);
            CREATE TABLE IF NOT EXISTS inventory (account TEXT, item TEXT, cents INTEGER, bought INTEGER);
            """);
    }

    /// <summary>
    /// Relisting an item replaces its price; items left out of a later listing stay in the catalog.
    /// </summary>
    public void List(string item, int cents) => database.Execute("INSERT OR REPLACE INTO catalog VALUES ($1, $2)", item, cents);

    public void Credit(string account, string item, int cents, DateTime utc) => database.Atomically(() =>
    {
        // The paid price also becomes the listed one: an item listed at 199 and credited at 299 is
        // in the catalog at 299 afterwards.
        List(item, cents);
        // Only ticks are stored and Inventory labels them UTC when reading, so the caller must
        // pass a UTC time.
        database.Execute("INSERT INTO inventory VALUES ($1, $2, $3, $4)", account, item, cents, utc.Ticks);
    });

    public IReadOnlyList<CatalogItem> Catalog() => database.Query(
        "SELECT item, cents FROM catalog ORDER BY item",
        row => new CatalogItem(row.GetString(0), new Dictionary<string, uint> { [CatalogItem.RealMoney] = (uint)row.GetInt64(1) }));

    public IReadOnlyList<InventoryItem> Inventory(string account) => database.Query(
        "SELECT item, cents, bought FROM inventory WHERE account = $1 ORDER BY rowid",
        row => new InventoryItem(row.GetString(0), CatalogItem.RealMoney, (uint)row.GetInt64(1), new DateTime(row.GetInt64(2), DateTimeKind.Utc)),
        account);

    public uint CentsSpent(string account) =>
        (uint)database.Number("SELECT SUM(cents) FROM inventory WHERE account = $1", account);
}
