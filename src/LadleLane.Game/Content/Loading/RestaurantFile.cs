/*
 * Builds a restaurant from its parsed file. The zones come first, as they supply the items that
 * everything after them refers to by name. Then names are checked for repeats, join groups are
 * tied to the items, and the advice lists are turned from names into indexes. A name that can't be
 * resolved stops the build with the place of the fault.
 */
namespace LadleLane.Game.Content.Loading;

/// <summary>restaurant.json.</summary>
/// <param name="ToolAdvice">Names in the order worth buying: a first mention is the first upgrade, a second the second.</param>
internal sealed record RestaurantFile(
    string SceneName,
    int KeysToUnlock,
    int DishAmount,
    int LikeAmount,
    ZoneEntry[] Zones,
    string[] ToolAdvice,
    string[] IngredientAdvice,
    JoinGroupEntry[]? JoinGroups = null,
    string? EventSceneName = null,
    VariantKind VariantKind = VariantKind.Plain)
{
    public RestaurantSO Build(ContentPlace place, int number)
    {
        var restaurant = new RestaurantSO
        {
            Number = number,
            SceneName = SceneName,
            EventSceneName = EventSceneName,
            KeysToUnlock = KeysToUnlock,
            DishAmount = DishAmount,
            LikeAmount = LikeAmount,
            VariantKind = VariantKind,
            Zones = [.. Zones.Select((zone, index) => zone.Build(place["zones"][index]))],
        };

        var items = restaurant.GetAllItems();
        // Without a repeat, FirstOrDefault gives a default pair whose key is null, so the pattern
        // fails and the build goes on.
        if (items.CountBy(item => item.Name).FirstOrDefault(uses => uses.Value > 1).Key is { } repeated)
            throw place["zones"].Refuse($"an item's name is unique in its restaurant, but \"{repeated}\" is used twice");

        foreach (var (index, group) in (JoinGroups ?? []).Index())
            group.Join(place["joinGroups"][index], items);
        restaurant.RecommendedTools = Advise(ToolAdvice, restaurant.GetAllTools(), place["toolAdvice"]);
        restaurant.RecommendedIngredients = Advise(IngredientAdvice, restaurant.GetAllIngredients(), place["ingredientAdvice"]);
        return restaurant;
    }

    /// <summary>
    /// Counts how often a name has occurred up to and including its own position: "Grill", "Oven",
    /// "Grill" gives upgrades 1, 1 and 2. The index is into the list passed in, so tools and
    /// ingredients are numbered separately.
    /// </summary>
    private static List<UpgradeRecommendation> Advise(string[] names, IReadOnlyList<UpgradableSO> items, ContentPlace place) =>
    [
        .. names.Select((name, index) => new UpgradeRecommendation(
            items.IndexOfName(name, place[index]), names.Take(index + 1).Count(earlier => earlier == name))),
    ];
}
