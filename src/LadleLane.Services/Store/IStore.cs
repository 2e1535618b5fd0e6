namespace LadleLane.Services.Store;

/// <summary>Sells the game's products. Outcomes reach the listener given to <see cref="Initialize"/>.</summary>
public interface IStore
{
    /// <summary>Registers the products, then delivers again every purchase that was paid for and never completed.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> definitions, IStoreListener listener);

    void Purchase(Product product);

    /// <summary>Tells the store that the goods are safely the player's. Until then it delivers the purchase at every start.</summary>
    void Complete(PurchaseEventArgs purchase);

    /// <summary>The latest subscription to this product, which may have run out.</summary>
    SubscriptionInfo GetSubscriptionInfo(Product product);

    /// <summary>Ends a subscription that a newly bought one takes over from.</summary>
    void MoveSubscription(string fromProductId, string toProductId, Action onAnswer);
}

public interface IStoreListener
{
    /// <summary>The products come in the order they were registered.</summary>
    void OnInitialized(IReadOnlyList<Product> products);

    void OnInitializeFailed(InitializationFailureReason error, string? message);

    /// <summary>A purchase is paid for. It may come at any time, also after its failure by time-out was reported.</summary>
    void ProcessPurchase(PurchaseEventArgs args);

    void OnPurchaseFailed(Product product, PurchaseFailureReason failureReason);
}

public sealed record PurchaseEventArgs(Product purchasedProduct, string TransactionId);

public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable }

public enum PurchaseFailureReason { PurchasingUnavailable, ExistingPurchasePending, ProductUnavailable, UserCancelled, StoreNotConnected }
