using LadleLane.Game.Content.Recipes.World1;

namespace LadleLane.Game.Kitchen.Dishes;

/// <summary>A burger grows: its top bun rides on whatever lies under it.</summary>
public static class BurgerStack
{
    public const string BottomBun = "bun-bottom";
    public const int BunPosition = (int)BurgersIngredients.Buns;

    public static void Arrange(DishView view, IReadOnlyList<IngredientSO> ingredients)
    {
        var topBun = view.Layers[BunPosition];
        view.BottomBun?.SetShown(topBun.Node.IsShown);
        topBun.At(0, ingredients.Sum(Thickness));
    }

    private static float Thickness(IngredientSO ingredient) => (BurgersIngredients)ingredient.UpgradableIndex switch
    {
        BurgersIngredients.Meat => 20,
        BurgersIngredients.Cheese => 8,
        BurgersIngredients.Salad => 14,
        _ => 0,
    };
}
