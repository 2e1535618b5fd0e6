using System.Text.Json;
using System.Text.Json.Serialization;
using LadleLane.Game.Events.Objective;

namespace LadleLane.Game.Online.TitleData;

/// <summary>Reads and writes the records that travel in title data.</summary>
public static class TitleDataJson
{
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, typeof(T), TitleDataJsonContext.Default);

    /// <summary>Null when the text is empty, JSON null or unreadable. Unreadable text is logged.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return (T?)JsonSerializer.Deserialize(text, typeof(T), TitleDataJsonContext.Default);
        }
        catch (JsonException failure)
        {
            Log.Error($"The {typeof(T).Name} record cannot be read: {failure.Message}");
            return null;
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(RemoteLevels))]
[JsonSerializable(typeof(PlayFabFoodTruck))]
[JsonSerializable(typeof(PlayFabFoodFestival))]
[JsonSerializable(typeof(SerializableGameEvent))]
[JsonSerializable(typeof(SerializableVersion))]
internal sealed partial class TitleDataJsonContext : JsonSerializerContext;
