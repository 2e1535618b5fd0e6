namespace LadleLane.Game.Content.Worlds;

/// <summary>The names of one world's pictures and music.</summary>
public sealed class WorldAssetBundleSO(WorldSettingsSO world)
{
    public string WorldBGM { get; } = $"world{world.Number}";
    public string WorldGenericCoin { get; } = $"{world.Folder}/emblems#coin";
    public string WorldShinyCoin { get; } = $"{world.Folder}/emblems#coin-shiny";
    public string TipCoin => WorldShinyCoin;

    /// <summary>The world's picture in the world selector.</summary>
    public string Card { get; } = $"{world.Folder}/emblems#card";

    public List<RestaurantIcons> RestaurantIcons { get; } =
        [.. world.Restaurants.Select(restaurant => new RestaurantIcons(restaurant))];

    /// <summary>An item's icon at an upgrade level. A join group wears the icon of its first member.</summary>
    public string? GetSprite(UpgradableSO item, int level)
    {
        if (item is JoinUpgradablesSO group)
            item = group.Upgradables[0];

        var zone = RestaurantIcons[item.RestaurantIndex].Zones[item.ZoneIndex];
        var icons = item switch
        {
            ToolSO { PlateTool: true } => zone.Plate.Plate,
            ToolSO => zone.Tools[item.UpgradableIndex],
            IngredientSO => zone.Plate.Ingredients[item.UpgradableIndex],
            _ => null,
        };
        return icons?.UpgradableSprites[level];
    }
}
