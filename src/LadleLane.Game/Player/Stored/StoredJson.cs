using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using LadleLane.Game.Rewards.Achievements;

namespace LadleLane.Game.Player.Stored;

/// <summary>The JSON text of the save's entries, the same on this device and in the cloud. Field names are the keys.</summary>
public static class StoredJson
{
    // The event runs keep JSON inside a text; relaxed escaping spares each of its quotes six bytes.
    private static readonly JsonSerializerOptions Options = new(StoredJsonContext.Default.Options) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write<T>(T entry) => JsonSerializer.Serialize(entry, Shape<T>());

    public static byte[] WriteUtf8<T>(T entry) => JsonSerializer.SerializeToUtf8Bytes(entry, Shape<T>());

    /// <exception cref="JsonException">The text is not such an entry.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize(text, Shape<T>()) ?? throw new JsonException("The entry is empty.");

    private static JsonTypeInfo<T> Shape<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));
}

[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(SerializablePlayerSaveData))]
[JsonSerializable(typeof(SerializablePlayerProgressData))]
[JsonSerializable(typeof(SerializablePlayerAchievementData))]
[JsonSerializable(typeof(SerializableAssetBundleData))]
internal sealed partial class StoredJsonContext : JsonSerializerContext;
