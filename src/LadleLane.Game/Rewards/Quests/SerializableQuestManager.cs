using System.Text.Json.Serialization;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Rewards.Quests;

/// <summary>The stored form of a day's quests.</summary>
public sealed class SerializableQuestManager : INothingNull
{
    [JsonPropertyName("cqd")]
    public int QuestsDone { get; set; }

    /// <summary>The day of the year.</summary>
    [JsonPropertyName("day")]
    public int Day { get; set; }

    [JsonPropertyName("cq")]
    public SerializableQuest? CurrentQuest { get; set; }

    public bool IsNothingNull() => true;
}
