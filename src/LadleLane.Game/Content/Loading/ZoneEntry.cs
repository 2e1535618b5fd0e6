/*
 * Builds a zone by creating the dish its recipe names and filling it with the entry's values. The
 * ingredient and tool objects are passed on, not copied, so later changes such as join groups
 * reach the same items.
 */
namespace LadleLane.Game.Content.Loading;

/// <summary>A zone of restaurant.json, with its dish.</summary>
/// <param name="Recipe">The name of the recipe's class.</param>
internal sealed record ZoneEntry(
    string Name,
    PlateType PlateType,
    string Recipe,
    ToolSO PlateTool,
    IngredientSO[] Ingredients,
    ToolSO[]? Tools = null,
    bool CantGarbage = false)
{
    public ZoneDataSO Build(ContentPlace place)
    {
        var dish = RecipeKinds.Create(Recipe) ?? throw place["recipe"].Refuse($"there is no recipe \"{Recipe}\"");
        if (Ingredients.Length != dish.PositionCount)
            throw place["ingredients"].Refuse($"{Recipe} takes {dish.PositionCount} ingredients");

        dish.Name = Name;
        dish.PlateType = PlateType;
        dish.CantGarbage = CantGarbage;
        dish.PlateTool = PlateTool;
        dish.Ingredients = Ingredients;
        // Marks each ingredient with its dish, which TutorialEntry relies on to refuse plates that
        // mix dishes.
        foreach (var ingredient in Ingredients)
            ingredient.PlateType = PlateType;
        return new ZoneDataSO { Plate = dish, Tools = Tools ?? [] };
    }
}
