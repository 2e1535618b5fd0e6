using LadleLane.Services.Store;

namespace LadleLane.Game.Shop.Purchases;

public sealed partial class IAPManager
{
    public event Action? OnNewSubInfo;

    /// <summary>What the store last said about the player's subscription; null until one is found.</summary>
    public SubscriptionInfo? SubscriptionInfo { get; private set; }

    /// <summary>Reads a subscription that was just bought. False if the product proves none.</summary>
    public bool CheckSubscription(Product product)
    {
        if (!ProvesSubscription(product))
            return false;

        var info = Store.GetSubscriptionInfo(product);
        if (info.IsSubscribed)
            UpdateSubscription(info);
        else
            Hold(info);
        return true;
    }

    /// <summary>Moves from the held subscription to this one, which is held from now on unless it ends sooner.</summary>
    public void UpdateSubscription(SubscriptionInfo info)
    {
        if (SubscriptionInfo is { } held)
        {
            Store.MoveSubscription(held.ProductId, info.ProductId, () => OnNewSubInfo?.Invoke());
            if (info.ExpireDate < held.ExpireDate)
                return;
        }

        Hold(info);
    }

    private void CheckSubscriptionsOnInit()
    {
        foreach (var subscription in gameController.InAppPurchases.Subscriptions)
        {
            if (Find(subscription.Name) is { } product && ProvesSubscription(product))
                Hold(Store.GetSubscriptionInfo(product));
        }
    }

    private void Hold(SubscriptionInfo info)
    {
        SubscriptionInfo = info;
        OnNewSubInfo?.Invoke();
    }

    private static bool ProvesSubscription(Product product) =>
        product is { AvailableToPurchase: true, Type: ProductType.Subscription, Receipt: { } receipt }
        && Receipts.CheckIfProductIsAvailableForSubscriptionManager(receipt);
}
