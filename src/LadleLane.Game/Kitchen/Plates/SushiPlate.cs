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
        var topping = position % GroupSize;
        if (topping == 0)
            return Holds(position) ? null : ingredient;

        // A fish is the same whichever place its button names: it takes the place of the rice it lands on.
        for (var rice = 0; rice < PlateData.Ingredients.Length; rice += GroupSize)
        {
            if (Holds(rice) && !Enumerable.Range(rice + 1, GroupSize - 1).Any(Holds))
                return PlateData.Ingredients[rice + topping];
        }

        return null;
    }

    private bool Holds(int position) => PlateElements.Contains(PlateData.Ingredients[position]);
}
