/*
 * Lists four acaraje orders, from plain to both extras; the inherited rule puts the acaraje first.
 */
using static LadleLane.Game.Content.Recipes.World4.AcarajeIngredients;

namespace LadleLane.Game.Content.Recipes.World4;

public enum AcarajeIngredients { Acaraje, Lime, Potato }

public sealed class AcarajePlateDataSO : Recipe<AcarajeIngredients>
{
    protected override IEnumerable<AcarajeIngredients[]> Orders => WithAnyOf([Acaraje], Lime, Potato);
}
