namespace LadleLane.Game.Content.Checking;

/// <summary>What a kitchen holds in one level, worked out without a player.</summary>
/// <param name="Has">Whether an item is there.</param>
/// <param name="Shows">Whether a zone is there.</param>
internal sealed record Availability(RestaurantSO Restaurant, Func<UpgradableSO, bool> Has, Func<ZoneDataSO, bool> Shows)
{
    public static Availability OnLevel(RestaurantSO restaurant, int levelIndex) => new(
        restaurant,
        item => item.UnlockLevel <= levelIndex + 1,
        zone => zone.ZoneUnlockLevel() <= (IsSelfFilling(zone) ? levelIndex : levelIndex + 1));

    public static Availability InEvent(EventLevel level)
    {
        var lent = level.Restaurant.GetAllItems().Zip(level.IngredientLevels.Concat(level.ToolLevels)).ToDictionary();
        return new(level.Restaurant, item => lent[item] > 0, zone => lent[zone.Plate.PlateTool] > 0);
    }

    /// <summary>A row of glasses that fill by themselves. Such a zone appears one level after its tool unlocks.</summary>
    public static bool IsSelfFilling(ZoneDataSO zone) => zone is { Plate: DrinkPlateDataSO, Tools: [] };

    /// <summary>The price, without upgrades, of everything that can be ordered from a zone.</summary>
    public int[] PricesIn(ZoneDataSO zone) =>
    [
        .. zone.Plate.Combinations
            .Select(positions => Array.ConvertAll(positions, position => zone.Plate.Ingredients[position]))
            .Where(ingredients => Shows(zone) && ingredients.All(Has))
            .Select(ingredients => ingredients.Sum(ingredient => ingredient.TipsAmount.FirstOrDefault())),
    ];
}
