using LadleLane.Game.Content.Recipes.World1;
using LadleLane.Game.Kitchen.Art;
using LadleLane.Game.Kitchen.Building;
using LadleLane.Game.Kitchen.Dishes;

namespace LadleLane.Game.Kitchen.Plates;

/// <summary>A burger, whose top bun rises with each filling.</summary>
public sealed class BurgersPlate : Plate
{
    private Vector2 bunOrigPos;

    // How far each filling lifts the top bun, in the dish's picture; the plan's, or its defaults.
    public Vector2 Meat { get; private set; }
    public Vector2 Cheese { get; private set; }
    public Vector2 Salad { get; private set; }

    private KitchenElementLevel TopBun => BurgerStack.TopBun(View);

    public override void Dress(ZoneArt art, PlateDataSO dish, PlatesPlan plan)
    {
        base.Dress(art, dish, plan);
        (Meat, Cheese, Salad) = (Plan.Offset(plan.Meat), Plan.Offset(plan.Cheese), Plan.Offset(plan.Salad));
        bunOrigPos = TopBun.Node.Position;
    }

    public override bool AddIngredient(IngredientSO ingredient)
    {
        if (!base.AddIngredient(ingredient))
            return false;
        switch ((BurgersIngredients)ingredient.UpgradableIndex)
        {
            case BurgersIngredients.Meat: Lift(Meat); break;
            case BurgersIngredients.Buns: View.BottomBun?.Show(); break;
            case BurgersIngredients.Cheese: Lift(Cheese); break;
            case BurgersIngredients.Salad: Lift(Salad); break;
        }

        return true;
    }

    public override void ClearPlate()
    {
        base.ClearPlate();
        TopBun.At(bunOrigPos);
        View.BottomBun?.Hide();
    }

    private void Lift(Vector2 offset) => TopBun.At(TopBun.Node.Position + offset);
}

/// <summary>A tostada, whose meat is drawn with a shell of its own in place of the bare one.</summary>
public sealed class ChristmasTacoPlate : Plate
{
    public override bool AddIngredient(IngredientSO ingredient)
    {
        if (ingredient.UpgradableIndex == 0)
            View.Layers[1].Hide();
        return base.AddIngredient(ingredient);
    }
}

/// <summary>A plate for show, which takes nothing.</summary>
public sealed class ToastPlate : Plate
{
    public override bool AddIngredient(IngredientSO ingredient) => false;
}
