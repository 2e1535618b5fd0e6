/*
 * Lists four noodle orders, from plain to both extras; the inherited rule wants the noodles on the
 * plate first.
 */
using static LadleLane.Game.Content.Recipes.World1.WokIngredients;

namespace LadleLane.Game.Content.Recipes.World1;

public enum WokIngredients { Noodles, SoySauce, Prawns }

public sealed class AsianRicePlateDataSO : Recipe<WokIngredients>
{
    protected override IEnumerable<WokIngredients[]> Orders => WithAnyOf([Noodles], SoySauce, Prawns);
}
