namespace LadleLane.Game.Map.Upgrades;

/// <summary>The window that opens over the map when a restaurant is tapped.</summary>
public sealed partial class RestaurantPanelController : Component
{
    /// <summary>Raised once per restaurant, when nothing in its kitchen is left to upgrade.</summary>
    public static event Action? OnRestaurantUpgraded = delegate { };
}
