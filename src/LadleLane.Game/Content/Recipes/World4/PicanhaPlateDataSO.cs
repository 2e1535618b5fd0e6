using static LadleLane.Game.Content.Recipes.World4.PicanhaIngredients;

namespace LadleLane.Game.Content.Recipes.World4;

public enum PicanhaIngredients { Vegetables, Meat }

/// <summary>The meat comes first on the plate, though second in the list.</summary>
public sealed class PicanhaPlateDataSO : Recipe<PicanhaIngredients>
{
    protected override IEnumerable<PicanhaIngredients[]> Orders => WithAnyOf([Meat], Vegetables);

    protected override bool Fits(PicanhaIngredients next, PicanhaIngredients[] held) => next == Meat || held is [Meat];
}
