/*
 * Lists two enchilada orders, the meat alone or with salad; the inherited rule puts the meat
 * first.
 */
using static LadleLane.Game.Content.Recipes.World3.EnchiladaIngredients;

namespace LadleLane.Game.Content.Recipes.World3;

public enum EnchiladaIngredients { Meat, Salad }

public sealed class EnchiladaPlateSO : Recipe<EnchiladaIngredients>
{
    protected override IEnumerable<EnchiladaIngredients[]> Orders => WithAnyOf([Meat], Salad);
}
