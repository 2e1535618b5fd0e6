using static LadleLane.Game.Content.Recipes.World1.EggIngredients;

namespace LadleLane.Game.Content.Recipes.World1;

public enum EggIngredients { Egg, Cheese, Bacon, Bread, Avocado }

/// <summary>A fried egg with cheese and then bacon, or with bread and then avocado. The two lines never mix.</summary>
public sealed class EggPlateDataSO : Recipe<EggIngredients>
{
    protected override IEnumerable<EggIngredients[]> Orders =>
        [[Egg], [Egg, Cheese], [Egg, Bread], [Egg, Cheese, Bacon], [Egg, Bread, Avocado]];

    protected override bool Fits(EggIngredients next, EggIngredients[] held) => next switch
    {
        Egg => true,
        Cheese or Bread => held is [Egg],
        Bacon => held.Contains(Cheese),
        _ => held.Contains(Bread),
    };
}
