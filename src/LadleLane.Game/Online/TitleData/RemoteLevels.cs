using System.Text.Json.Serialization;

namespace LadleLane.Game.Online.TitleData;

/// <summary>The tuned level variants of one world.</summary>
public sealed class RemoteLevels
{
    [JsonPropertyName("levels")]
    public RemoteLevel[]? Levels { get; set; }

    /// <summary>Null when the text is not such a record.</summary>
    public static RemoteLevels? FromJson(string text) => TitleDataJson.Read<RemoteLevels>(text);

    public override string ToString() => string.Concat((Levels ?? []).Select(level => $"{level}\n"));
}
