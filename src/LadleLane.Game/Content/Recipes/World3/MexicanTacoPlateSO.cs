/*
 * Lists two taco orders, with or without onion, and sets how they are stacked.
 */
using static LadleLane.Game.Content.Recipes.World3.MexicanTacoIngredients;

namespace LadleLane.Game.Content.Recipes.World3;

public enum MexicanTacoIngredients { Meat, Taco, Onion }

/// <summary>The shell, then the meat, then the onion.</summary>
public sealed class MexicanTacoPlateSO : Recipe<MexicanTacoIngredients>
{
    protected override IEnumerable<MexicanTacoIngredients[]> Orders => WithAnyOf([Meat, Taco], Onion);

    /// <summary>
    /// Overridden because Meat is the first position, which the inherited rule would want on an
    /// empty plate before the shell.
    /// </summary>
    protected override bool Fits(MexicanTacoIngredients next, MexicanTacoIngredients[] held) => next switch
    {
        Taco => true,
        Meat => held.Contains(Taco),
        _ => held.Contains(Meat),
    };
}
