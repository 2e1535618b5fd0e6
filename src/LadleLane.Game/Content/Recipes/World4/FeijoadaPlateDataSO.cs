/*
 * Lists eight feijoada orders, the plain dish with any choice of three extras; the inherited rule
 * puts Feijoada first.
 */
using static LadleLane.Game.Content.Recipes.World4.FeijoadaIngredients;

namespace LadleLane.Game.Content.Recipes.World4;

public enum FeijoadaIngredients { Feijoada, Pineapple, Quiabo, Rice }

public sealed class FeijoadaPlateDataSO : Recipe<FeijoadaIngredients>
{
    protected override IEnumerable<FeijoadaIngredients[]> Orders => WithAnyOf([Feijoada], Pineapple, Quiabo, Rice);
}
