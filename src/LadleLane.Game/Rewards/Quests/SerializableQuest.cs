using System.Text.Json.Serialization;

namespace LadleLane.Game.Rewards.Quests;

/// <summary>The stored form of one quest.</summary>
public sealed class SerializableQuest
{
    [JsonPropertyName("obj")]
    public int Objective { get; set; }

    [JsonPropertyName("cP")]
    public int CurrentProgress { get; set; }

    /// <summary>The target, or -1 when there was no quest.</summary>
    [JsonPropertyName("tP")]
    public int TotalProgress { get; set; }

    [JsonPropertyName("rV")]
    public int ReferenceValue { get; set; }

    [JsonPropertyName("tW")]
    public int TargetWorld { get; set; }

    [JsonPropertyName("tR")]
    public int TargetRestaurant { get; set; }

    [JsonPropertyName("pT")]
    public int PlateType { get; set; }
}
