using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Kitchen.Orders;

/// <summary>One ordered dish, priced at the upgrade levels of the moment it was made.</summary>
public sealed class CustomerPlate
{
    public CustomerPlate(PlateType plateType, IngredientSO[] plateIngredients)
    {
        PlateType = plateType;
        PlateIngredients = plateIngredients;
        SetPlatePrice();
    }

    public PlateType PlateType { get; }
    public IngredientSO[] PlateIngredients { get; }
    public int PlatePrice { get; private set; }

    /// <summary>The price without upgrades.</summary>
    public int BasePlatePrice { get; private set; }

    public bool ComparePlate(Plate plate) => Matches(plate.PlateData.PlateType, plate.PlateElements);

    /// <summary>Whether a plate of this dish with these ingredients, in any order, is what was ordered.</summary>
    public bool Matches(PlateType dish, IReadOnlyList<IngredientSO> ingredients) =>
        dish == PlateType && ingredients.Count == PlateIngredients.Length && PlateIngredients.All(ingredients.Contains);

    public override string ToString()
    {
        var names = string.Concat(PlateIngredients.Select(ingredient => $"{ingredient.Name}, "));
        return $"PlateType: {PlateType} Ingredients: {names} price: {PlatePrice}";
    }

    private void SetPlatePrice()
    {
        PlatePrice = PlateIngredients.Sum(ingredient => ingredient.TipsAmount[ingredient.GetUpgradableLevel()]);
        BasePlatePrice = PlateIngredients.Sum(ingredient => ingredient.TipsAmount[0]);
    }
}
