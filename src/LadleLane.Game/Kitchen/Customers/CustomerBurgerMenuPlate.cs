using LadleLane.Game.Kitchen.Dishes;

namespace LadleLane.Game.Kitchen.Customers;

/// <summary>An ordered burger, stacked as high as it will be on the plate.</summary>
public sealed class CustomerBurgerMenuPlate(PlateDataSO plateData) : CustomerMenuPlate(plateData)
{
    public override void EnablePlate(IngredientSO[] plateIngredients)
    {
        base.EnablePlate(plateIngredients);
        BurgerStack.Arrange(Dish, plateIngredients);
    }
}
