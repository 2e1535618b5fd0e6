/*
 * Lists the twelve basket orders and lets a basket be filled in any order, as long as it can still
 * become one of them.
 */
using static LadleLane.Game.Content.Recipes.World3.BasquetIngredients;

namespace LadleLane.Game.Content.Recipes.World3;

public enum BasquetIngredients { Broccoli, Lemon, Tomato, Potato, Onion, Avocado }

/// <summary>Filled in any order: broccoli or potato, tomato or avocado, and lemon, onion or both.</summary>
public sealed class ChickenPlateSO : Recipe<BasquetIngredients>
{
    /// <summary>
    /// Two choices of broccoli or potato, two of tomato or avocado and three of lemon, onion or
    /// both make 2 x 2 x 3 = 12.
    /// </summary>
    protected override IEnumerable<BasquetIngredients[]> Orders =>
    [
        [Broccoli, Lemon, Tomato], [Broccoli, Onion, Tomato], [Broccoli, Lemon, Avocado], [Broccoli, Onion, Avocado],
        [Potato, Lemon, Tomato], [Potato, Onion, Tomato], [Potato, Lemon, Avocado], [Potato, Onion, Avocado],
        [Broccoli, Lemon, Onion, Tomato], [Broccoli, Lemon, Onion, Avocado],
        [Potato, Lemon, Onion, Tomato], [Potato, Lemon, Onion, Avocado],
    ];

    /// <summary>
    /// No ingredient is a base here, so only the rival of each pair blocks it: [Potato, Lemon]
    /// refuses Broccoli but takes Avocado, which completes an order.
    /// </summary>
    protected override bool Fits(BasquetIngredients next, BasquetIngredients[] held) => next switch
    {
        Broccoli => !held.Contains(Potato),
        Potato => !held.Contains(Broccoli),
        Tomato => !held.Contains(Avocado),
        Avocado => !held.Contains(Tomato),
        _ => true,
    };
}
