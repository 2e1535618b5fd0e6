/*
 * Lists four burger orders and sets the order of stacking, which differs from the order of the
 * enum.
 */
using static LadleLane.Game.Content.Recipes.World1.BurgersIngredients;

namespace LadleLane.Game.Content.Recipes.World1;

public enum BurgersIngredients { Meat, Buns, Cheese, Salad }

/// <summary>The bun, then the patty, then the toppings.</summary>
public sealed class BurgerPlateDataSO : Recipe<BurgersIngredients>
{
    protected override IEnumerable<BurgersIngredients[]> Orders => WithAnyOf([Buns, Meat], Cheese, Salad);

    /// <summary>
    /// Overridden because the inherited rule would start with Meat, the first position. Cheese and
    /// Salad need only the meat, so either may go first.
    /// </summary>
    protected override bool Fits(BurgersIngredients next, BurgersIngredients[] held) => next switch
    {
        Buns => held.Length == 0,
        Meat => held.Contains(Buns),
        _ => held.Contains(Meat),
    };
}
