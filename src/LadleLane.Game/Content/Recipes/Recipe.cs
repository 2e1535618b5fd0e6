using LadleLane.Game.App;

namespace LadleLane.Game.Content.Recipes;

/// <summary>A kind of dish, told in the names of its ingredient positions. No dish takes an ingredient twice.</summary>
public abstract class Recipe<TPosition> : PlateDataSO where TPosition : struct, Enum
{
    private readonly TPosition[] positions = Enum.GetValues<TPosition>();

    public sealed override int PositionCount => positions.Length;

    public sealed override IEnumerable<int[]> Combinations =>
        Orders.Select(order => Array.ConvertAll(order, position => Array.IndexOf(positions, position)));

    protected abstract IEnumerable<TPosition[]> Orders { get; }

    // A plain loop: a query over each recipe's own kind of position was compiled on the first tap in its kitchen, which
    // held that frame up by several milliseconds.
    public sealed override bool Accepts(IngredientSO ingredient, IReadOnlyList<IngredientSO> plateIngredients)
    {
        if (ingredient.UpgradableIndex >= positions.Length || plateIngredients.Contains(ingredient))
            return false;
        var held = new TPosition[plateIngredients.Count];
        for (var i = 0; i < held.Length; i++)
            held[i] = PositionOf(plateIngredients[i]);
        return Fits(PositionOf(ingredient), held);
    }

    /// <summary>Unless a recipe says otherwise, the first position is the base and the rest go on it in any order.</summary>
    protected virtual bool Fits(TPosition next, TPosition[] held) =>
        next.Equals(positions[0]) ? held.Length == 0 : held.Contains(positions[0]);

    /// <summary>The plain dish with every choice of its extras, from none to all.</summary>
    protected static IEnumerable<TPosition[]> WithAnyOf(TPosition[] plain, params TPosition[] extras) =>
        GameUtils.GetPowerSet(extras).Select(chosen => plain.Concat(chosen).ToArray());

    private TPosition PositionOf(IngredientSO ingredient) => positions[ingredient.UpgradableIndex];
}
