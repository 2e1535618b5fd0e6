/*
 * Lists three cone orders, one for each scoop, and keeps a plate to a single scoop.
 */
using static LadleLane.Game.Content.Recipes.World1.IcecreamIngredients;

namespace LadleLane.Game.Content.Recipes.World1;

public enum IcecreamIngredients { Cone, IC1, IC2, IC3 }

/// <summary>A cone with exactly one scoop.</summary>
public sealed class IceCreamPlateDataSO : Recipe<IcecreamIngredients>
{
    protected override IEnumerable<IcecreamIngredients[]> Orders => [[Cone, IC1], [Cone, IC2], [Cone, IC3]];

    /// <summary>
    /// The held list must be exactly the cone, so [Cone, IC1] refuses IC2.
    /// </summary>
    protected override bool Fits(IcecreamIngredients next, IcecreamIngredients[] held) => next == Cone || held is [Cone];
}
