using static LadleLane.Game.Content.Recipes.World3.ChileIngredients;

namespace LadleLane.Game.Content.Recipes.World3;

public enum ChileIngredients { Chile, Sauce, Pomegranate }

/// <summary>The pepper, its sauce and the seeds on top, strictly in that order.</summary>
public sealed class ChilePlateDataSO : Recipe<ChileIngredients>
{
    protected override IEnumerable<ChileIngredients[]> Orders => [[Chile], [Chile, Sauce], [Chile, Sauce, Pomegranate]];

    protected override bool Fits(ChileIngredients next, ChileIngredients[] held) => next == Chile || held.Contains(next - 1);
}
