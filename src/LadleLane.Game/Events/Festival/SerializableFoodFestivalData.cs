using System.Text.Json.Serialization;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Events.Festival;

/// <summary>The stored form of a run of the food festival.</summary>
public sealed class SerializableFoodFestivalData : INothingNull
{
    [JsonPropertyName("l")]
    public int[]? Levels { get; set; }

    [JsonPropertyName("r")]
    public bool[]? RewardsGiven { get; set; }

    [JsonPropertyName("s")]
    public SerializableDateTime? StartDate { get; set; }

    [JsonPropertyName("e")]
    public SerializableDateTime? EndDate { get; set; }

    /// <summary>The last festival record received; empty in the cloud copy.</summary>
    [JsonPropertyName("j")]
    public string? Json { get; set; }

    [JsonPropertyName("n")]
    public int IsNew { get; set; }

    public bool IsNothingNull() =>
        Levels is not null && RewardsGiven is not null && StartDate?.IsValidDateTime() == true && EndDate?.IsValidDateTime() == true;
}
