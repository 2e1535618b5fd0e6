using LadleLane.Game.App;
using LadleLane.Services.Store;

namespace LadleLane.Game.Shop.Purchases;

public sealed class IAPManager
{
    public event Action? OnNewSubInfo = delegate { };

    public SubscriptionInfo? SubscriptionInfo => null;
}
