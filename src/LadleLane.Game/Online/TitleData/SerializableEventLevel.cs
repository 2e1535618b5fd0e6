using System.Text.Json.Serialization;

namespace LadleLane.Game.Online.TitleData;

/// <summary>The event part of a level variant as it travels in title data.</summary>
public sealed class SerializableEventLevel
{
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
