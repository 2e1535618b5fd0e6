/*
 * Lists eight ramen orders, plain up to all three extras; the inherited rule puts the ramen first.
 */
using static LadleLane.Game.Content.Recipes.World2.RamenIngredients;

namespace LadleLane.Game.Content.Recipes.World2;

public enum RamenIngredients { Ramen, Meat, Egg, Chive }

public sealed class RamenPlateDataSO : Recipe<RamenIngredients>
{
    protected override IEnumerable<RamenIngredients[]> Orders => WithAnyOf([Ramen], Meat, Egg, Chive);
}
