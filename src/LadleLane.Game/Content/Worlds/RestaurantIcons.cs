/*
 * Turns a restaurant's zones into sprite names, laid out so that WorldAssetBundleSO.GetSprite can
 * find an icon by zone, item position and level. The names are built once, in the constructor, so
 * later changes to zones or items do not reach them.
 */
namespace LadleLane.Game.Content.Worlds;

/// <summary>A restaurant's upgrade icons, in the shape of its zones: "icons#egg:1" to "icons#egg:3" in its folder.</summary>
public sealed class RestaurantIcons(RestaurantSO restaurant)
{
    public ZonesIcons[] Zones { get; } = Array.ConvertAll(restaurant.Zones, zone => new ZonesIcons(
        new ZonesIcons.PlateIcons(IconsOf(restaurant, zone.Plate.PlateTool), IconsOf(restaurant, zone.Plate.Ingredients)),
        IconsOf(restaurant, zone.Tools)));

    /// <summary>
    /// Looks count from 1 in the name but from 0 in the array: a MaxIngredientLevel of 2 gives
    /// three names, and level 0 finds the one ending in ":1".
    /// </summary>
    private static ZonesIcons.UpgradablesIcons IconsOf(RestaurantSO restaurant, UpgradableSO item) =>
        new([.. Enumerable.Range(1, item.MaxIngredientLevel + 1)
            .Select(look => $"{restaurant.Folder}/icons#{item.Name}:{look}")]);

    /// <summary>
    /// Must keep the items' order, because GetSprite indexes the result by UpgradableIndex.
    /// </summary>
    private static ZonesIcons.UpgradablesIcons[] IconsOf(RestaurantSO restaurant, IEnumerable<UpgradableSO> items) =>
        [.. items.Select(item => IconsOf(restaurant, item))];

    public sealed record ZonesIcons(ZonesIcons.PlateIcons Plate, ZonesIcons.UpgradablesIcons[] Tools)
    {
        public sealed record PlateIcons(UpgradablesIcons Plate, UpgradablesIcons[] Ingredients);

        public sealed record UpgradablesIcons(string[] UpgradableSprites);
    }
}
