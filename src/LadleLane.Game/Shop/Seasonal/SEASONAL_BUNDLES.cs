namespace LadleLane.Game.Shop.Seasonal;

/// <summary>The seasons of the catalogue. The values index its list of seasonal bundles.</summary>
public enum SEASONAL_BUNDLES
{
    NONE = -1,
    HALLOWEEN,
    THANKSGIVING,
    BLACK_FRIDAY_CYBER_MONDAY,
    CHRISTMAS,
}
