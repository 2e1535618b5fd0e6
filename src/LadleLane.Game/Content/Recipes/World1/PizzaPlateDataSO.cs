/*
 * Lists sixteen pizza orders, one for each choice of the four toppings, and makes the toppings
 * wait for the base.
 */
using static LadleLane.Game.Content.Recipes.World1.PizzaIngredients;

namespace LadleLane.Game.Content.Recipes.World1;

public enum PizzaIngredients { Dough, Base, Salami, Pepper, Olives, Mushrooms }

/// <summary>The dough, then the sauce, then any toppings.</summary>
public sealed class PizzaPlateDataSO : Recipe<PizzaIngredients>
{
    protected override IEnumerable<PizzaIngredients[]> Orders => WithAnyOf([Dough, Base], Salami, Pepper, Olives, Mushrooms);

    /// <summary>
    /// Dough needs no check: the others cannot go down before it, and Accepts has already refused a
    /// second one.
    /// </summary>
    protected override bool Fits(PizzaIngredients next, PizzaIngredients[] held) => next switch
    {
        Dough => true,
        Base => held.Contains(Dough),
        _ => held.Contains(Base),
    };
}
