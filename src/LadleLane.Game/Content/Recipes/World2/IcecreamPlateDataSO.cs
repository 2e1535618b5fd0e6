/*
 * Lists six ice cream orders, three plain and three with fruit, and pairs each fruit with one
 * flavour when a plate is filled.
 */
using static LadleLane.Game.Content.Recipes.World2.IceCreamJapanIngredients;

namespace LadleLane.Game.Content.Recipes.World2;

public enum IceCreamJapanIngredients { ChocolateIceCream, StrawberryIceCream, VanillaIceCream, Strawberry, Blueberries, Grapes }

/// <summary>One scoop, with or without the fruit that goes with its flavour.</summary>
public sealed class IcecreamPlateDataSO : Recipe<IceCreamJapanIngredients>
{
    protected override IEnumerable<IceCreamJapanIngredients[]> Orders =>
    [
        [ChocolateIceCream], [StrawberryIceCream], [VanillaIceCream],
        [ChocolateIceCream, Strawberry], [StrawberryIceCream, Blueberries], [VanillaIceCream, Grapes],
    ];

    /// <summary>
    /// The inherited rule would let only ChocolateIceCream start a plate, but here any scoop may.
    /// [VanillaIceCream] takes Grapes, yet refuses Strawberry and a second scoop.
    /// </summary>
    protected override bool Fits(IceCreamJapanIngredients next, IceCreamJapanIngredients[] held) => next switch
    {
        Strawberry => held.Contains(ChocolateIceCream),
        Blueberries => held.Contains(StrawberryIceCream),
        Grapes => held.Contains(VanillaIceCream),
        _ => held.Length == 0,
    };
}
