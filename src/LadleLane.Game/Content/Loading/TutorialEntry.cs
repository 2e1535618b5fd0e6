namespace LadleLane.Game.Content.Loading;

/// <summary>One tutorial of tutorials.json. A dish is the names of its ingredients, in the order they go on the plate.</summary>
/// <param name="Plates">The dishes already on the plates.</param>
/// <param name="Customers">The dishes of each scripted customer.</param>
/// <param name="CantBurn">On unless the lesson turns it off: right for a lesson that teaches pressing, and for no other.</param>
/// <param name="BlockCustomers">The same.</param>
internal sealed record TutorialEntry(
    TutorialStepEntry[] Steps,
    string[][]? Plates = null,
    string[][][]? Customers = null,
    int InstanceCustomers = 0,
    bool CantBurn = true,
    bool BlockCustomers = true,
    bool EasyCombo = false,
    bool LowTimer = false)
{
    public TutorialLevelSO Build(ContentPlace place, string name, RestaurantSO restaurant) => new()
    {
        Name = name,
        CantBurn = CantBurn,
        BlockCustomers = BlockCustomers,
        EasyCombo = EasyCombo,
        LowTimer = LowTimer,
        InstanceCustomers = InstanceCustomers,
        TutorialPlates = BuildDishes(Plates ?? [], place["plates"], restaurant),
        TutorialCustomers = [.. (Customers ?? []).Select((dishes, index) =>
            new TutorialCustomerSO { TutorialPlates = BuildDishes(dishes, place["customers"][index], restaurant) })],
        TutorialSteps = [.. Steps.Select((step, index) => step.Build(place["steps"][index], restaurant))],
    };

    private static TutorialPlate[] BuildDishes(string[][] dishes, ContentPlace place, RestaurantSO restaurant) =>
        [.. dishes.Select((names, index) => BuildDish(names, place[index], restaurant))];

    private static TutorialPlate BuildDish(string[] names, ContentPlace place, RestaurantSO restaurant)
    {
        var ingredients = Array.ConvertAll(names, name => restaurant.GetAllIngredients().Named(name, place));
        if (ingredients.DistinctBy(ingredient => ingredient.PlateType).Count() != 1)
            throw place.Refuse("a plate holds ingredients of exactly one dish");
        return new TutorialPlate(ingredients[0].PlateType, ingredients);
    }
}
