using System.Text.Json.Serialization;

namespace LadleLane.Game.Online.TitleData;

/// <summary>The event part of a level variant as it travels in title data.</summary>
public sealed class SerializableEventLevel
{
    public SerializableEventLevel() { }

    public SerializableEventLevel(EventLevel level, WorldSettingsSO[] worldSettings)
    {
        Type = (int)level.Type;
        PlateLevel = level.PlateLevel;
        World = Math.Max(0, Array.FindLastIndex(worldSettings, world => world.Restaurants.Contains(level.Restaurant)));
        Restaurant = Math.Max(0, Array.LastIndexOf(worldSettings[World].Restaurants, level.Restaurant));
        Reward = level.Reward?.AsRewardArray();
        ToolLevels = level.ToolLevels;
        IngredientLevels = level.IngredientLevels;
    }

    [JsonPropertyName("t")]
    public int Type { get; set; }

    [JsonPropertyName("p")]
    public bool PlateLevel { get; set; }

    [JsonPropertyName("w")]
    public int World { get; set; }

    [JsonPropertyName("r")]
    public int Restaurant { get; set; }

    /// <summary>The twelve amounts of the level's reward; empty or null when it has none.</summary>
    [JsonPropertyName("rw")]
    public int[]? Reward { get; set; }

    [JsonPropertyName("to")]
    public int[]? ToolLevels { get; set; }

    [JsonPropertyName("i")]
    public int[]? IngredientLevels { get; set; }
}
