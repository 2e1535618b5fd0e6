/*
 * Lists the rice dishes and ties the sauce to the cutlet both in the orders and on the plate.
 */
using static LadleLane.Game.Content.Recipes.World2.TonkatsuIngredients;

namespace LadleLane.Game.Content.Recipes.World2;

public enum TonkatsuIngredients { Rice, PorkMeat, Soya, Wakame }

/// <summary>Rice with a cutlet, seaweed or both. The sauce goes on the cutlet.</summary>
public sealed class TonkatsuPlateDataSO : Recipe<TonkatsuIngredients>
{
    /// <summary>
    /// Three extras give eight sets; the two with Soya but no PorkMeat are dropped, which leaves
    /// six, plain rice included.
    /// </summary>
    protected override IEnumerable<TonkatsuIngredients[]> Orders =>
        WithAnyOf([Rice], PorkMeat, Soya, Wakame).Where(order => !order.Contains(Soya) || order.Contains(PorkMeat));

    /// <summary>
    /// Soya needs no check for rice, since the cutlet it needs could only go on rice.
    /// </summary>
    protected override bool Fits(TonkatsuIngredients next, TonkatsuIngredients[] held) => next switch
    {
        Rice => true,
        Soya => held.Contains(PorkMeat),
        _ => held.Contains(Rice),
    };
}
