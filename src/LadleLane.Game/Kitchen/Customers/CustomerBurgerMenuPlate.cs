using LadleLane.Game.Content.Recipes.World1;
using LadleLane.Game.Kitchen.Dishes;
using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Kitchen.Customers;

/// <summary>An ordered burger, stacked as high as it will be on the tray.</summary>
public sealed class CustomerBurgerMenuPlate : CustomerMenuPlate
{
    private readonly Vector2 origBunPos;

    public CustomerBurgerMenuPlate(PlateDataSO plateData) : base(plateData) => origBunPos = BurgerStack.TopBun(Dish).Node.Position;

    // How far the patty, the cheese and the lettuce lift the top bun, in the dish's picture: as far as on the kitchen's
    // trays, and not at all in a kitchen that does not stack its burgers.
    public Vector2 Meat { get; set; }
    public Vector2 Cheese { get; set; }
    public Vector2 Salad { get; set; }

    public void StackAs(BurgersPlate tray) => (Meat, Cheese, Salad) = (tray.Meat, tray.Cheese, tray.Salad);

    public override void EnablePlate(IngredientSO[] plateIngredients)
    {
        base.EnablePlate(plateIngredients);
        var (bun, dish) = (BurgerStack.TopBun(Dish), PlateData.Ingredients);
        var position = origBunPos;
        if (plateIngredients.Contains(dish[(int)BurgersIngredients.Meat]))
            position += Meat;
        if (plateIngredients.Contains(dish[(int)BurgersIngredients.Cheese]))
            position += Cheese;
        if (plateIngredients.Contains(dish[(int)BurgersIngredients.Salad]))
            position += Salad;
        bun.At(position);
        Dish.BottomBun?.SetShown(bun.Node.IsShown);
    }
}
