namespace LadleLane.Game.Kitchen.Plates;

/// <summary>
/// A board of up to three pieces. The dish's ingredients come in groups of four, a rice and its three toppings, and a
/// topping goes on the first rice that is still bare.
/// </summary>
public sealed class SushiPlate : Plate
{
    private const int GroupSize = 4;

    public override bool AddIngredient(IngredientSO ingredient)
    {
        if (Place(ingredient) is not { } placed)
            return false;
        PlateElements.Add(placed);
        ShowAdded(placed);
        return true;
    }

    /// <summary>What the ingredient would become on this board; none if there is no room for it.</summary>
    public IngredientSO? Place(IngredientSO ingredient)
    {
        var position = ingredient.UpgradableIndex;
        if (position % GroupSize == 0)
            return Holds(position) ? null : ingredient;
        for (var rice = position / GroupSize * GroupSize; position + rice < PlateData.Ingredients.Length; rice += GroupSize)
        {
            if (Holds(rice) && !Enumerable.Range(rice + 1, GroupSize - 1).Any(Holds))
                return PlateData.Ingredients[position + rice];
        }

        return null;
    }

    private bool Holds(int position) => PlateElements.Contains(PlateData.Ingredients[position]);
}
