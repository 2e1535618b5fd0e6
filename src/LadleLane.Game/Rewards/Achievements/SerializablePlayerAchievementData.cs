/*
 * Groups the achievement records with one integer under short JSON keys, and reports through
 * IsNothingNull whether the list was there after loading; an empty list passes.
 */
using System.Text.Json.Serialization;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Rewards.Achievements;

/// <summary>The achievement entry of the save.</summary>
public sealed class SerializablePlayerAchievementData : INothingNull
{
    [JsonPropertyName("l")]
    public int LastDayAchievement { get; set; }

    [JsonPropertyName("a")]
    public List<SerializableAchievementData>? Achievements { get; set; }

    public bool IsNothingNull() => Achievements is not null;
}
