/*
 * Lists two quesadilla orders, plain or with sauce; the inherited rule refuses the sauce on an
 * empty plate.
 */
using static LadleLane.Game.Content.Recipes.World3.QuesadillaIngredients;

namespace LadleLane.Game.Content.Recipes.World3;

public enum QuesadillaIngredients { Quesadilla, Sauce }

public sealed class QuesadillaPlateSO : Recipe<QuesadillaIngredients>
{
    protected override IEnumerable<QuesadillaIngredients[]> Orders => WithAnyOf([Quesadilla], Sauce);
}
