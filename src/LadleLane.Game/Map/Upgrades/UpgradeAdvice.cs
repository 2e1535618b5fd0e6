namespace LadleLane.Game.Map.Upgrades;

/// <summary>Which item of a kitchen list to upgrade next.</summary>
/// <param name="Index">A position in the list, or one of the two constants.</param>
/// <param name="AllOpen">No item had to be passed over because the player has not reached it.</param>
public readonly record struct UpgradeAdvice(int Index, bool AllOpen)
{
    /// <summary>There is nothing to advise.</summary>
    public const int RESTAURANTCOMPLETE = -1;

    /// <summary>Something can still be upgraded, but nothing in particular is advised.</summary>
    public const int RESTAURANTALERTWITHOUTRECOMMENDED = -2;

    /// <summary>An ingredient in the advised order is put forward one level sooner than anything else.</summary>
    public static UpgradeAdvice ForIngredients(RestaurantSO restaurant, int lastLevel) =>
        Find(restaurant.GetAllIngredients(), restaurant.RecommendedIngredients, lastLevel + (restaurant.RecommendedIngredients.Count > 0 ? 1 : 0));

    public static UpgradeAdvice ForTools(RestaurantSO restaurant, int lastLevel) => Find(restaurant.GetAllTools(), restaurant.RecommendedTools, lastLevel);

    private static UpgradeAdvice Find(IReadOnlyList<UpgradableSO> items, List<UpgradeRecommendation> order, int reached)
    {
        var steps = order.Count > 0 ? order : items.Select((item, index) => new UpgradeRecommendation(index, item.MaxIngredientLevel));
        var allOpen = true;
        foreach (var (index, level) in steps)
        {
            if (reached < items[index].UnlockLevel)
                allOpen = false;
            else if (items[index].GetSavedLevel() < level)
                return new UpgradeAdvice(order.Count > 0 ? index : RESTAURANTALERTWITHOUTRECOMMENDED, allOpen);
        }

        return new UpgradeAdvice(RESTAURANTCOMPLETE, allOpen);
    }
}
