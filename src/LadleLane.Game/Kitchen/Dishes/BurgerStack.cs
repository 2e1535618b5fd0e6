using LadleLane.Game.Content.Recipes.World1;
using LadleLane.Game.Kitchen.Art;

namespace LadleLane.Game.Kitchen.Dishes;

/// <summary>A burger grows: its top bun rides on whatever fillings lie under it.</summary>
public static class BurgerStack
{
    public const string BottomBun = "bun-bottom";
    public const int BunPosition = (int)BurgersIngredients.Buns;

    public static KitchenElementLevel TopBun(DishView view) => view.Layers[BunPosition];
}
