namespace LadleLane.Game.Map.Upgrades;

/// <summary>Shows the selected ingredient or tool and sells its next upgrade.</summary>
public sealed partial class RestaurantUpgradableDetails : Component
{
    /// <summary>Carries the coins paid for an upgrade.</summary>
    public static event Action<int>? OnSpendCoins = delegate { };
}
