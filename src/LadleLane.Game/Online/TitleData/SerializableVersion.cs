using System.Text.Json.Serialization;

namespace LadleLane.Game.Online.TitleData;

/// <summary>The lowest app version that the backend lets play.</summary>
public sealed class SerializableVersion
{
    [JsonPropertyName("version")]
    public string? Version { get; set; }
}
