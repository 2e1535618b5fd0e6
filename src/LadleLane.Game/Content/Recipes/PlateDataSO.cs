using LadleLane.Game.App;
using LadleLane.Game.Kitchen.Orders;

namespace LadleLane.Game.Content.Recipes;

/// <summary>A dish: its ingredients, the combinations of them that customers order, and how it is put together.</summary>
public abstract class PlateDataSO
{
    private const int CopiesInPool = 20;

    /// <summary>The id behind the dish's text key and icon.</summary>
    public string Name { get; set; } = "";

    /// <summary>Its restaurant's folder, which holds its pictures.</summary>
    public string Folder { get; set; } = "";

    public PlateType PlateType { get; set; }

    /// <summary>A double press does not throw it away.</summary>
    public bool CantGarbage { get; set; }

    public ToolSO PlateTool { get; set; } = new();

    /// <summary>In the order of the recipe's positions.</summary>
    public IngredientSO[] Ingredients { get; set; } = [];

    /// <summary>What may be ordered in the level in play, at its prices.</summary>
    public List<CustomerPlate> PossiblePlates { get; private set; } = [];

    public string LocalizationKey => $"Dish.{Name}";

    /// <summary>How many ingredients the recipe needs.</summary>
    public abstract int PositionCount { get; }

    /// <summary>Everything that can ever be ordered, as lists of ingredient positions.</summary>
    public abstract IEnumerable<int[]> Combinations { get; }

    public void Init(int restaurantIndex, int zoneIndex)
    {
        foreach (var (index, ingredient) in Ingredients.Index())
            ingredient.Init(restaurantIndex, zoneIndex, index);
        PlateTool.Init(restaurantIndex, zoneIndex);
    }

    public List<IngredientSO> GetIngredients() => [.. Ingredients];

    public void InitPlateData()
    {
        PossiblePlates = [];
        GeneratePlateCombinations();
    }

    public void GeneratePlateCombinations()
    {
        foreach (var positions in Combinations)
            AddPlateCombination(positions);
    }

    public void AddPlateCombination(IReadOnlyList<int> positions)
    {
        if (AreIngredientsAvailable(positions))
            PossiblePlates.Add(new CustomerPlate(PlateType, [.. positions.Select(position => Ingredients[position])]));
    }

    public bool AreIngredientsAvailable(IReadOnlyList<int> positions) =>
        positions.All(position => Ingredients[position].IsAvailable());

    /// <summary>The pool from which a level's orders of this dish are drawn.</summary>
    public List<CustomerPlate> RandomizePossiblePlates()
    {
        List<CustomerPlate> pool = [.. PossiblePlates.SelectMany(plate => Enumerable.Repeat(plate, CopiesInPool))];
        GameUtils.Shuffle(pool);
        return pool;
    }

    public void UpdateEventPlateData()
    {
        PlateTool.UpdateEventToolData();
        foreach (var ingredient in Ingredients)
            ingredient.UpdateEventIngredientData();
    }

    /// <summary>Whether an ingredient may go on a plate that holds the given ones.</summary>
    public abstract bool Accepts(IngredientSO ingredient, IReadOnlyList<IngredientSO> plateIngredients);

    /// <summary>Appends the ingredient to the plate's list if the recipe accepts it.</summary>
    public bool AddIngredientToPlate(IngredientSO ingredient, List<IngredientSO> plateIngredients)
    {
        if (!Accepts(ingredient, plateIngredients))
            return false;
        plateIngredients.Add(ingredient);
        return true;
    }
}
