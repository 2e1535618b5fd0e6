/*
 * Carries a route's dates, levels and final reward between the authored content and title-data
 * JSON, for the food truck and the seasonal map alike.
 */
using System.Text.Json.Serialization;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Online.TitleData;

/// <summary>The calendar and the level tuning of the food-truck route or of the seasonal map.</summary>
public sealed class PlayFabFoodTruck
{
    /// <summary>
    /// System.Text.Json creates the record through this constructor when it reads one.
    /// </summary>
    public PlayFabFoodTruck() { }

    /// <summary>
    /// Takes the worlds of the running game. Code that runs without one must pass its worlds to the
    /// other constructor.
    /// </summary>
    public PlayFabFoodTruck(FoodTruckToJSON export) : this(export, RunningGame.Worlds) { }

    public PlayFabFoodTruck(FoodTruckToJSON export, WorldSettingsSO[] worldSettings)
    {
        // Travels as the enum's number, so renumbering the enum would change the meaning of
        // records already published.
        FoodTruckType = (int)export.FoodTruck.FoodTruckType;
        StartDate = new SerializableDateTime(export.Start.ToDateTime(TimeOnly.MinValue));
        EndDate = new SerializableDateTime(export.End.ToDateTime(TimeOnly.MinValue));
        // Converts one for one, so a level keeps its index from the authored route.
        Levels = Array.ConvertAll(export.FoodTruck.Levels, level => level.AsRemoteLevel(worldSettings));
        FinishReward = export.FoodTruck.FinishReward.AsRewardArray();
    }

    [JsonPropertyName("foodTruckType")]
    public int FoodTruckType { get; set; }

    [JsonPropertyName("startDate")]
    public SerializableDateTime? StartDate { get; set; }

    [JsonPropertyName("endDate")]
    public SerializableDateTime? EndDate { get; set; }

    /// <summary>In route order.</summary>
    [JsonPropertyName("levels")]
    public RemoteLevel[]? Levels { get; set; }

    [JsonPropertyName("finishReward")]
    public int[]? FinishReward { get; set; }

    public override string ToString() =>
        $"\nStartDate: {StartDate}\nEndDate: {EndDate}" + (Levels is null ? "" : $"\nLevels: {Levels.Length}");
}
