/*
 * Carries the food festival between the authored content and title-data JSON: one constructor
 * fills it from an export, and the reader fills it through the properties.
 */
using System.Text.Json.Serialization;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Online.TitleData;

/// <summary>The calendar, the level tuning and the rewards of the food festival.</summary>
public sealed class PlayFabFoodFestival
{
    /// <summary>
    /// Needed for reading: with several public constructors, System.Text.Json uses the one without
    /// parameters and then sets the properties.
    /// </summary>
    public PlayFabFoodFestival() { }

    public PlayFabFoodFestival(FoodFestivalToJSON export, WorldSettingsSO[] worldSettings)
    {
        // Both dates become midnight, so EndDate marks the first moment of the last day, not its
        // end.
        StartDate = new SerializableDateTime(export.Start.ToDateTime(TimeOnly.MinValue));
        EndDate = new SerializableDateTime(export.End.ToDateTime(TimeOnly.MinValue));
        Levels = export.FoodFestival.GetRemoteLevels(worldSettings);
        Rewards = new SerializableIntMatrix(export.FoodFestival.GetRewardMatrix());
    }

    [JsonPropertyName("startDate")]
    public SerializableDateTime? StartDate { get; set; }

    [JsonPropertyName("endDate")]
    public SerializableDateTime? EndDate { get; set; }

    /// <summary>Group after group, five places to a group.</summary>
    [JsonPropertyName("levels")]
    public RemoteLevel[]? Levels { get; set; }

    [JsonPropertyName("rewards")]
    public SerializableIntMatrix? Rewards { get; set; }
}
