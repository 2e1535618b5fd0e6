/*
 * Runs the whole course of a play-money purchase. Purchase checks for a refusal, asks the player
 * through a sheet, then pays: the order is written to the order book and posted to the listener.
 * The order stays incomplete until Complete is called for it; until then it can block another
 * purchase of that product, and Initialize delivers it again. Initialize must come first, because
 * it sets the listener, and without one outcomes are dropped.
 */
using LadleLane.Services.Calls;

namespace LadleLane.Services.Store;

/// <summary>A store that takes play money. Subscriptions run out; nothing renews by itself.</summary>
public sealed class LocalStore(ServiceContext context, IPurchaseLedger ledger) : IStore
{
    private readonly OrderBook orders = new(context);
    private IStoreListener? listener;

    public void Initialize(IReadOnlyList<ProductDefinition> definitions, IStoreListener listener)
    {
        this.listener = listener;
        context.Dispatcher.Call("Store.Initialize", () => Stock(definitions), Open,
            error => listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, error.Message));
    }

    /// <summary>
    /// A null answer means that the player confirmed, so nothing is reported here. The payment then
    /// runs as a call of its own and reports its own outcome.
    /// </summary>
    public void Purchase(Product product) =>
        context.Dispatcher.Begin<PurchaseFailureReason?>("Store.Purchase", call => Ask(call, product),
            refusal =>
            {
                if (refusal is { } reason)
                    listener?.OnPurchaseFailed(product, reason);
            },
            error => Fail(product, error));

    // Not a dispatched call: it must be on disk in the same frame as the save that holds the goods.
    public void Complete(PurchaseEventArgs purchase) => orders.Complete(purchase.TransactionId);

    public SubscriptionInfo GetSubscriptionInfo(Product product)
    {
        // With no order the expiry becomes DateTime.MinValue, which reads as not subscribed.
        var order = orders.Latest(product.Id);
        return new SubscriptionInfo(product.Id, order?.ExpiresAt ?? DateTime.MinValue, order is { IsTrial: true }, context.Time);
    }

    /// <summary>
    /// Moving a product to itself must change nothing: EndSubscription ends all running orders of a
    /// product, so it would also end the one just bought. The caller is answered on failure too.
    /// </summary>
    public void MoveSubscription(string fromProductId, string toProductId, Action onAnswer) =>
        context.Dispatcher.Call("Store.MoveSubscription",
            () => fromProductId == toProductId ? 0 : orders.EndSubscription(fromProductId), _ => onAnswer(), _ => onAnswer());

    private List<Product> Stock(IReadOnlyList<ProductDefinition> definitions)
    {
        ledger.ListProducts(definitions);
        // Only subscriptions can be running, so other products start without a receipt. Orders
        // come oldest first, so FindLast picks the newest.
        var running = orders.All().FindAll(orders.IsRunning);
        return [.. definitions.Select(definition => new Product(definition)
        {
            Receipt = running.FindLast(order => order.ProductId == definition.Id)?.ToReceipt(),
        })];
    }

    private void Open(List<Product> products)
    {
        if (products.Count == 0)
        {
            listener?.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable, message: null);
            return;
        }

        // The listener gets the products before any purchase is delivered again. An order whose
        // product is no longer registered is passed over and stays incomplete.
        listener?.OnInitialized(products);
        foreach (var order in orders.All().Where(order => !order.IsComplete))
        {
            if (products.Find(product => product.Id == order.ProductId) is { } product)
                Deliver(product, order);
        }
    }

    private void Ask(PendingCall<PurchaseFailureReason?> call, Product product)
    {
        if (Refusal(product) is { } refusal)
        {
            call.Answer(refusal);
            return;
        }

        call.WaitForPlayer();
        context.Dialogs.Show(new PurchaseSheet(product, orders.TrialDaysFor(product.Definition), confirmed =>
        {
            call.Answer(confirmed ? null : PurchaseFailureReason.UserCancelled);
            if (confirmed)
                context.Dispatcher.Begin<Order>("Store.Pay", payment => payment.Answer(Pay(product)), _ => { }, error => Fail(product, error));
        }));
    }

    private PurchaseFailureReason? Refusal(Product product) =>
        !product.AvailableToPurchase ? PurchaseFailureReason.ProductUnavailable
        : orders.Latest(product.Id) is { IsComplete: false } ? PurchaseFailureReason.ExistingPurchasePending
        : null;

    // Delivers by itself and not as the call's answer, so that a payment that outlasts the time limit still arrives.
    private Order Pay(Product product)
    {
        // The order and its credit are kept or dropped together, so a failing ledger leaves no
        // order behind. A trial costs nothing and credits nothing.
        var order = context.Database.Atomically(() =>
        {
            var added = orders.Add(product.Definition);
            if (!added.IsTrial)
                ledger.CreditPurchase(product.Id, product.Definition.Cents);
            return added;
        });
        Deliver(product, order);
        return order;
    }

    /// <summary>
    /// The receipt is set before the listener is called, so that it can be read from the product
    /// while the purchase is processed.
    /// </summary>
    private void Deliver(Product product, Order order) => context.Dispatcher.Post(() =>
    {
        product.Receipt = order.ToReceipt();
        listener?.ProcessPurchase(new PurchaseEventArgs(product, order.Id));
    });

    private void Fail(Product product, ServiceError error) => listener?.OnPurchaseFailed(product,
        error == ServiceError.TimedOut ? PurchaseFailureReason.StoreNotConnected : PurchaseFailureReason.PurchasingUnavailable);
}
