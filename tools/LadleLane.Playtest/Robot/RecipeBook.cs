using LadleLane.Game.Content.Recipes.World2;

namespace LadleLane.Playtest.Robot;

/// <summary>What a player knows of a dish. The contents of a plate are a set of bits, one for each position in the recipe.</summary>
internal sealed class RecipeBook(PlateDataSO dish)
{
    private const int SushiPiece = 4;

    private readonly Dictionary<(int Held, int Position), int?> additions = [];
    private readonly Dictionary<(int Held, int Wanted), bool> completions = [];

    /// <summary>What every order of the dish has, and so can be prepared before anyone asks.</summary>
    public int Staples { get; } =
        dish.PossiblePlates.Select(order => SetOf(order.PlateIngredients)).DefaultIfEmpty().Aggregate((a, b) => a & b);

    public static int SetOf(IEnumerable<IngredientSO> ingredients) => ingredients.Aggregate(0, (set, item) => set | Bit(item));

    public static int Bit(IngredientSO ingredient) => 1 << ingredient.UpgradableIndex;

    /// <summary>The plate after it is offered an ingredient; none if it refuses.</summary>
    public int? Add(int held, IngredientSO ingredient)
    {
        var position = ingredient.UpgradableIndex;
        if (additions.TryGetValue((held, position), out var known))
            return known;
        return additions[(held, position)] = dish is SushiPlateDataSO ? AddToSushi(held, position)
            : dish.Accepts(ingredient, [.. dish.Ingredients.Where(item => (held & Bit(item)) != 0)]) ? held | Bit(ingredient)
            : null;
    }

    public bool CanComplete(int held, int wanted)
    {
        if ((held & ~wanted) != 0 || held == wanted)
            return held == wanted;
        if (completions.TryGetValue((held, wanted), out var known))
            return known;
        return completions[(held, wanted)] = dish.Ingredients.Any(item => Add(held, item) is { } next
            && CanComplete(next, wanted));
    }

    // Rice has its own place on the board. Fish lands on the first rice that is bare.
    private int? AddToSushi(int held, int position)
    {
        if (position % SushiPiece == 0)
            return (held & (1 << position)) == 0 ? held | (1 << position) : null;
        for (var rice = 0; position < SushiPiece && rice < dish.Ingredients.Length; rice += SushiPiece)
        {
            if (((held >> rice) & 0b1111) == 1)
                return held | (1 << (rice + position));
        }
        return null;
    }
}
