/*
 * Lists four moqueca orders, from plain to both extras; the inherited rule puts the moqueca first.
 */
using static LadleLane.Game.Content.Recipes.World4.MoquecaIngredients;

namespace LadleLane.Game.Content.Recipes.World4;

public enum MoquecaIngredients { Moqueca, Prawn, Lime }

public sealed class MoquecaPlateDataSO : Recipe<MoquecaIngredients>
{
    protected override IEnumerable<MoquecaIngredients[]> Orders => WithAnyOf([Moqueca], Prawn, Lime);
}
