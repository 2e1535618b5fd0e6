/*
 * Lists eight ribs orders, plain up to all three extras; the inherited rule puts the ribs first.
 */
using static LadleLane.Game.Content.Recipes.World4.RibsIngredients;

namespace LadleLane.Game.Content.Recipes.World4;

public enum RibsIngredients { Ribs, Rice, Chips, Sauce }

public sealed class RibsPlateDataSO : Recipe<RibsIngredients>
{
    protected override IEnumerable<RibsIngredients[]> Orders => WithAnyOf([Ribs], Rice, Chips, Sauce);
}
