namespace LadleLane.Game.Content.Events;

public enum EVENT_TYPE { FOODTRUCK, FOOD_FESTIVAL, SEASONAL }

/// <summary>The event side of a variant: the kitchen it borrows, the upgrades it lends and its reward.</summary>
public sealed partial class EventLevel
{
    public EVENT_TYPE Type { get; set; }

    /// <summary>A checkpoint of its route.</summary>
    public bool PlateLevel { get; set; }

    public required RestaurantSO Restaurant { get; set; }
    public DailyLoginReward? Reward { get; set; }

    /// <summary>A level without a reward of its own still carries an empty one.</summary>
    public bool HasReward => Reward?.GetMaxReward() > 0;

    /// <summary>The level of each of the restaurant's ingredients, counted from 1; at 0 it is left out.</summary>
    public int[] IngredientLevels { get; set; } = [];

    /// <summary>The same for its tools.</summary>
    public int[] ToolLevels { get; set; } = [];

    /// <summary>By ingredient: no earlier level of the route used it.</summary>
    public bool[] NewIngredients { get; set; } = [];

    public void UpdateUpgradablesLevels()
    {
        foreach (var (position, ingredient) in Restaurant.GetAllIngredients().Index())
            ingredient.EventLevel = IngredientLevels[position] - 1;
        foreach (var (position, tool) in Restaurant.GetAllTools().Index())
            tool.EventLevel = ToolLevels[position] - 1;
    }

    /// <summary>The ingredient's entry, or -1 for one of another restaurant.</summary>
    public int GetIngredientLevel(IngredientSO ingredient) =>
        Restaurant.GetAllIngredients().IndexOf(ingredient) is >= 0 and var position ? IngredientLevels[position] : -1;

    public bool GetNewIngredient(IngredientSO ingredient) =>
        ChangesHere(Restaurant.GetAllIngredients().IndexOf(ingredient), level => level.IngredientLevels);

    public bool GetNewTool(ToolSO tool) =>
        Type == EVENT_TYPE.SEASONAL && ChangesHere(Restaurant.GetAllTools().IndexOf(tool), level => level.ToolLevels);

    private bool ChangesHere(int position, Func<EventLevel, int[]> levelsOf)
    {
        var set = RunningGame.LevelsOf(Type);
        var index = Array.FindIndex(set, variant => variant.EventLevel == this);
        if (index <= 0)
            return index == 0;

        // The level before may borrow a smaller kitchen.
        return levelsOf(this).ElementAtOrDefault(position) != levelsOf(set[index - 1].EventLevel!).ElementAtOrDefault(position);
    }
}
