/*
 * Lists four chicken orders and sets how they are put together, starting from the dish and not
 * from the first position.
 */
using static LadleLane.Game.Content.Recipes.World1.ChickenIngredients;

namespace LadleLane.Game.Content.Recipes.World1;

public enum ChickenIngredients { Chicken, Dish, Potatoes, Mustard }

/// <summary>The lined basket, then the chicken, then the sides.</summary>
public sealed class HotdogPlateDataSO : Recipe<ChickenIngredients>
{
    protected override IEnumerable<ChickenIngredients[]> Orders => WithAnyOf([Dish, Chicken], Potatoes, Mustard);

    /// <summary>
    /// The inherited rule would want Chicken on an empty plate. Here [Dish] takes Chicken but
    /// refuses Potatoes until the chicken is there.
    /// </summary>
    protected override bool Fits(ChickenIngredients next, ChickenIngredients[] held) => next switch
    {
        Dish => held.Length == 0,
        Chicken => held.Contains(Dish),
        _ => held.Contains(Chicken),
    };
}
