/*
 * Lists three cake orders, each adding one ingredient to the last, so strawberry is never ordered
 * without cream.
 */
using static LadleLane.Game.Content.Recipes.World3.CakeIngredients;

namespace LadleLane.Game.Content.Recipes.World3;

public enum CakeIngredients { Cake, Cream, Strawberry }

public sealed class MexicanCakePlateSO : Recipe<CakeIngredients>
{
    protected override IEnumerable<CakeIngredients[]> Orders => [[Cake], [Cake, Cream], [Cake, Cream, Strawberry]];
}
