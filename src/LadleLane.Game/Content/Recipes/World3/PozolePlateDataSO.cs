/*
 * Lists four pozole orders, from plain to both extras; the inherited rule puts Frijoles first.
 */
using static LadleLane.Game.Content.Recipes.World3.PozoleIngredients;

namespace LadleLane.Game.Content.Recipes.World3;

public enum PozoleIngredients { Frijoles, Salad, Meat }

public sealed class PozolePlateDataSO : Recipe<PozoleIngredients>
{
    protected override IEnumerable<PozoleIngredients[]> Orders => WithAnyOf([Frijoles], Salad, Meat);
}
