/*
 * Lists the sashimi orders and accepts ingredients by one shared test, IsFish, so that what can be
 * ordered can also be assembled.
 */
using static LadleLane.Game.Content.Recipes.World2.SashimiIngredients;

namespace LadleLane.Game.Content.Recipes.World2;

public enum SashimiIngredients { YellowTail, Salmon, Tuna, Soya, Wasabi, Ginger }

/// <summary>Any of three fish in any order, and condiments once there is fish.</summary>
public sealed class SashimiPlateDataSO : Recipe<SashimiIngredients>
{
    /// <summary>
    /// Six free choices give 64 sets; the 8 without fish, the empty one among them, are dropped,
    /// which leaves 56.
    /// </summary>
    protected override IEnumerable<SashimiIngredients[]> Orders =>
        WithAnyOf([], YellowTail, Salmon, Tuna, Soya, Wasabi, Ginger).Where(order => order.Any(IsFish));

    protected override bool Fits(SashimiIngredients next, SashimiIngredients[] held) => IsFish(next) || held.Any(IsFish);

    private static bool IsFish(SashimiIngredients ingredient) => ingredient is YellowTail or Salmon or Tuna;
}
