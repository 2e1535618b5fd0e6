using System.Text.Json.Serialization;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Events.Truck;

/// <summary>The stored form of a run along the food-truck or the seasonal route.</summary>
public sealed class SerializableFoodTruck : INothingNull
{
    [JsonPropertyName("c")]
    public int CurrentLevel { get; set; }

    [JsonPropertyName("s")]
    public SerializableDateTime? StartDate { get; set; }

    [JsonPropertyName("e")]
    public SerializableDateTime? EndDate { get; set; }

    [JsonPropertyName("g")]
    public int[]? GivenReward { get; set; }

    [JsonPropertyName("a")]
    public int[]? Attempts { get; set; }

    [JsonPropertyName("f")]
    public int Finished { get; set; }

    [JsonPropertyName("n")]
    public int IsNew { get; set; }

    [JsonPropertyName("r")]
    public int FinalRewardGiven { get; set; }

    /// <summary>The last calendar record received; empty in the cloud copy.</summary>
    [JsonPropertyName("j")]
    public string? Json { get; set; }

    [JsonPropertyName("t")]
    public int FoodTruckType { get; set; }

    public bool IsNothingNull() =>
        GivenReward is not null && Json is not null && StartDate?.IsValidDateTime() == true && EndDate?.IsValidDateTime() == true;
}
