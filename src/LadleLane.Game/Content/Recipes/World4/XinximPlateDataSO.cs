/*
 * Lists eight xinxim orders, the plain dish with any choice of three extras; the inherited rule
 * puts Xinxim first.
 */
using static LadleLane.Game.Content.Recipes.World4.XinximIngredients;

namespace LadleLane.Game.Content.Recipes.World4;

public enum XinximIngredients { Xinxim, Farofa, Cashew, Coriander }

public sealed class XinximPlateDataSO : Recipe<XinximIngredients>
{
    protected override IEnumerable<XinximIngredients[]> Orders => WithAnyOf([Xinxim], Farofa, Cashew, Coriander);
}
