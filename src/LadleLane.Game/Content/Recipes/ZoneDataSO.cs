namespace LadleLane.Game.Content.Recipes;

/// <summary>The part of a kitchen that makes one dish.</summary>
public sealed class ZoneDataSO
{
    public required PlateDataSO Plate { get; init; }

    /// <summary>One for each row of cookers.</summary>
    public ToolSO[] Tools { get; init; } = [];

    public void Init(int restaurantIndex, int zoneIndex)
    {
        Plate.Init(restaurantIndex, zoneIndex);
        foreach (var (index, tool) in Tools.Index())
            tool.Init(restaurantIndex, zoneIndex, index);
    }

    public List<IngredientSO> GetIngredients() => Plate.GetIngredients();

    public List<ToolSO> GetTools() => [Plate.PlateTool, .. Tools];

    public int ZoneUnlockLevel() => GetTools().Min(tool => tool.UnlockLevel);
}
