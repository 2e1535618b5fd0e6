namespace LadleLane.Game.Content.Worlds;

/// <summary>One restaurant: its kitchen zones, its levels and the advice on what to upgrade.</summary>
public sealed class RestaurantSO
{
    /// <summary>Counted from 1 through all worlds, as in folder names. Saves go by position within the world.</summary>
    public int Number { get; init; } = 1;

    public string SceneName { get; set; } = "";

    /// <summary>The festive dressing of the kitchen in which seasonal levels are played.</summary>
    public string? EventSceneName { get; set; }

    public bool RestaurantUnderConstruction { get; set; }
    public int KeysToUnlock { get; set; }
    public LevelSO[] Levels { get; set; } = [];

    /// <summary>Coins for each dish on a level whose goal is dishes.</summary>
    public int DishAmount { get; set; }

    /// <summary>Coins for each like on a level whose goal is likes.</summary>
    public int LikeAmount { get; set; }

    public VariantKind VariantKind { get; set; }
    public ZoneDataSO[] Zones { get; set; } = [];
    public List<UpgradeRecommendation> RecommendedIngredients { get; set; } = [];
    public List<UpgradeRecommendation> RecommendedTools { get; set; } = [];
    public WorldSettingsSO WorldSettings { get; set; } = null!;

    public string LocalizationKey => $"Restaurant{Number}.Name";
    public string Folder => FolderOf(WorldSettings.Number, Number);
    public string Logo => $"{WorldSettings.Folder}/emblems#restaurant{Number}";

    /// <summary>A picture of each zone's dish.</summary>
    public string[] FoodIcons => field ??= Array.ConvertAll(Zones, zone => $"{Folder}/icons#dish-{zone.Plate.Name}");

    public static string FolderOf(int world, int number) => $"{WorldSettingsSO.FolderOf(world)}/restaurant{number}";

    public void InitRestaurantSettings(WorldSettingsSO world, int restaurantIndex)
    {
        WorldSettings = world;
        foreach (var level in Levels)
            level.InitLevelSettings(this);
        foreach (var (zoneIndex, zone) in Zones.Index())
        {
            zone.Init(restaurantIndex, zoneIndex);
            zone.Plate.Folder = Folder;
        }
    }

    public List<IngredientSO> GetIngredients(int zoneIndex) => Zones[zoneIndex].GetIngredients();

    public List<ToolSO> GetTools(int zoneIndex) => Zones[zoneIndex].GetTools();

    /// <summary>Upgrade advice, event levels and quests all number the ingredients by this list.</summary>
    public List<IngredientSO> GetAllIngredients() => [.. Zones.SelectMany(zone => zone.Plate.Ingredients)];

    /// <summary>Upgrade advice and event levels number the tools by this list.</summary>
    public List<ToolSO> GetAllTools() => [.. Zones.SelectMany(zone => zone.GetTools())];

    public List<UpgradableSO> GetAllItems() => [.. GetAllIngredients(), .. GetAllTools()];

    public List<PlateType> GetAllPlateTypes() => [.. Zones.Select(zone => zone.Plate.PlateType)];
}

/// <summary>Advises taking the ingredient or tool at a position of the restaurant's list to an upgrade level.</summary>
public readonly record struct UpgradeRecommendation(int UpgradeIndex, int UpgradeLevel);
