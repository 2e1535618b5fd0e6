/*
 * Lists eight bento orders, rice with any choice of three extras; the inherited rule puts the rice
 * first.
 */
using static LadleLane.Game.Content.Recipes.World2.BentoIngredients;

namespace LadleLane.Game.Content.Recipes.World2;

public enum BentoIngredients { Rice, Meat, Omelette, Broccoli }

public sealed class BentoPlateDataSO : Recipe<BentoIngredients>
{
    protected override IEnumerable<BentoIngredients[]> Orders => WithAnyOf([Rice], Meat, Omelette, Broccoli);
}
