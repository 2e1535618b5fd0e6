/*
 * Keeps the orders of all devices in one table and reads back those of the current device. Rows
 * are not deleted here: completing an order sets a flag, and ending a subscription moves its
 * expiry to now. The history therefore still decides who may have a trial and how many days carry
 * over.
 */
using Microsoft.Data.Sqlite;

namespace LadleLane.Services.Store;

/// <summary>Everything that this device has bought.</summary>
internal sealed class OrderBook
{
    private readonly ServiceContext context;

    public OrderBook(ServiceContext context)
    {
        this.context = context;
        context.Database.Execute("""
            CREATE TABLE IF NOT EXISTS store_orders (
                id TEXT PRIMARY KEY, product TEXT NOT NULL, bought INTEGER NOT NULL, expires INTEGER NOT NULL,
                trial INTEGER NOT NULL, complete INTEGER NOT NULL, device TEXT NOT NULL)
            """);
    }

    private DateTime Now => context.Time.GetUtcNow().UtcDateTime;

    /// <summary>Oldest first.</summary>
    public List<Order> All() => context.Database.Query(
        "SELECT id, product, bought, expires, trial, complete FROM store_orders WHERE device = $1 ORDER BY rowid", Read, context.DeviceId);

    public Order? Latest(string productId) => All().FindLast(order => order.ProductId == productId);

    /// <summary>
    /// Goods other than subscriptions expire at the moment they are bought, so they never count as
    /// running.
    /// </summary>
    public bool IsRunning(Order order) => order.ExpiresAt > Now;

    /// <summary>Only a device's very first subscription may start with a trial.</summary>
    public int TrialDaysFor(ProductDefinition product) =>
        product.TrialDays > 0 && !All().Exists(order => order.IsTrial || order.ExpiresAt > order.BoughtAt) ? product.TrialDays : 0;

    public Order Add(ProductDefinition product)
    {
        var now = Now;
        // Asked before the insert, as the new order would itself count as an earlier subscription.
        var trialDays = TrialDaysFor(product);
        // With 10 days left and a period of 30, the new order expires 40 days from now. The old
        // subscription must still be running here: ended first, its days would be lost.
        var expiresAt = product.Type == ProductType.Subscription
            ? SubscribedUntil(now).AddDays(trialDays > 0 ? trialDays : product.PeriodDays)
            : now;
        var order = new Order(Guid.NewGuid().ToString("N"), product.Id, now, expiresAt, IsTrial: trialDays > 0, IsComplete: false);
        context.Database.Execute("INSERT INTO store_orders VALUES ($1, $2, $3, $4, $5, 0, $6)",
            order.Id, order.ProductId, now.Ticks, expiresAt.Ticks, order.IsTrial, context.DeviceId);
        return order;
    }

    public void Complete(string orderId) => context.Database.Execute("UPDATE store_orders SET complete = 1 WHERE id = $1", orderId);

    public int EndSubscription(string productId) => context.Database.Execute(
        "UPDATE store_orders SET expires = $1 WHERE device = $2 AND product = $3 AND expires > $1", Now.Ticks, context.DeviceId, productId);

    // Days left on a running subscription are carried over to the next.
    private DateTime SubscribedUntil(DateTime now) => All().Select(order => order.ExpiresAt).Append(now).Max();

    /// <summary>
    /// Ticks carry no time zone, so UTC is stated again; otherwise the receipt would take the
    /// purchase time for local time.
    /// </summary>
    private static Order Read(SqliteDataReader row) => new(
        row.GetString(0), row.GetString(1), new DateTime(row.GetInt64(2), DateTimeKind.Utc), new DateTime(row.GetInt64(3), DateTimeKind.Utc),
        row.GetBoolean(4), row.GetBoolean(5));
}
