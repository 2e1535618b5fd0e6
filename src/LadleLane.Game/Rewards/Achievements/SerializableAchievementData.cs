/*
 * Holds one achievement as six integers stored under one-letter JSON keys, so a property can be
 * renamed freely, but changing a key leaves values already saved under it unread.
 */
using System.Text.Json.Serialization;

namespace LadleLane.Game.Rewards.Achievements;

/// <summary>The stored form of one achievement record.</summary>
public sealed class SerializableAchievementData
{
    [JsonPropertyName("a")]
    public int AchievementType { get; set; }

    [JsonPropertyName("p")]
    public int PlateType { get; set; }

    [JsonPropertyName("w")]
    public int WinStarsWorld { get; set; }

    [JsonPropertyName("q")]
    public int CurrentQuantity { get; set; }

    [JsonPropertyName("l")]
    public int CurrentLevel { get; set; }

    [JsonPropertyName("s")]
    public int AchievementShown { get; set; }
}
