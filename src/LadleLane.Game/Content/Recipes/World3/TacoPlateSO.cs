/*
 * Lists four taco orders, meat with any choice of two extras; the inherited rule puts the meat
 * first.
 */
using static LadleLane.Game.Content.Recipes.World3.TacoIngredients;

namespace LadleLane.Game.Content.Recipes.World3;

public enum TacoIngredients { Meat, Vegetables, Sauce }

public sealed class TacoPlateSO : Recipe<TacoIngredients>
{
    protected override IEnumerable<TacoIngredients[]> Orders => WithAnyOf([Meat], Vegetables, Sauce);
}
