/*
 * Lists two tempura orders, the prawn alone or with chive; the inherited rule puts the prawn
 * first.
 */
using static LadleLane.Game.Content.Recipes.World2.TempuraIngredients;

namespace LadleLane.Game.Content.Recipes.World2;

public enum TempuraIngredients { Prawn, Chive }

public sealed class TempuraPlateDataSO : Recipe<TempuraIngredients>
{
    protected override IEnumerable<TempuraIngredients[]> Orders => WithAnyOf([Prawn], Chive);
}
