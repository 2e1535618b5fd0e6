using static LadleLane.Game.Content.Recipes.World2.SushiIngredients;

namespace LadleLane.Game.Content.Recipes.World2;

public enum SushiIngredients
{
    Sushi_1, Tuna_1, Lemonfish_1, Salmon_1,
    Sushi_2, Tuna_2, Lemonfish_2, Salmon_2,
    Sushi_3, Tuna_3, Lemonfish_3, Salmon_3,
}

/// <summary>One to three pieces, each its rice with one fish. The sushi plate puts them together by a rule of its own.</summary>
public sealed class SushiPlateDataSO : Recipe<SushiIngredients>
{
    protected override IEnumerable<SushiIngredients[]> Orders =>
        from first in Piece(Sushi_1)
        from second in Piece(Sushi_2)
        from third in Piece(Sushi_3)
        let order = first.Concat(second).Concat(third).ToArray()
        where order.Length > 0
        select order;

    private static SushiIngredients[][] Piece(SushiIngredients rice) =>
        [[], [rice, rice + 1], [rice, rice + 2], [rice, rice + 3]];
}
