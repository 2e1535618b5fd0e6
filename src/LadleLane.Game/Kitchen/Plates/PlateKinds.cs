using LadleLane.Game.Kitchen.Dishes;

namespace LadleLane.Game.Kitchen.Plates;

/// <summary>A burger, whose top bun rises with each filling.</summary>
public sealed class BurgersPlate : Plate
{
    public override bool AddIngredient(IngredientSO ingredient)
    {
        var isAccepted = base.AddIngredient(ingredient);
        BurgerStack.Arrange(View, PlateElements);
        return isAccepted;
    }

    public override void ClearPlate()
    {
        base.ClearPlate();
        BurgerStack.Arrange(View, PlateElements);
    }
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
