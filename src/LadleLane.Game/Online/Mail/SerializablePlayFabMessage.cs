using System.Text.Json;
using System.Text.Json.Serialization;
using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Online.Mail;

/// <summary>A personal message and the gifts that come with it. Any part of it may be missing.</summary>
public sealed class SerializablePlayFabMessage
{
    /// <summary>The title, by the name of the language.</summary>
    [JsonPropertyName("id")]
    public Dictionary<string, string?>? Id { get; set; }

    /// <summary>The body, by the name of the language.</summary>
    [JsonPropertyName("message")]
    public Dictionary<string, string?>? Message { get; set; }

    [JsonPropertyName("gems")]
    public int Gems { get; set; }

    [JsonPropertyName("coins")]
    public int Coins { get; set; }

    [JsonPropertyName("hearts")]
    public int Hearts { get; set; }

    /// <summary>Minutes of infinite lives.</summary>
    [JsonPropertyName("infHearts")]
    public int InfHearts { get; set; }

    [JsonPropertyName("cakes")]
    public int Cakes { get; set; }

    [JsonPropertyName("pwup")]
    public int[]? Pwup { get; set; }

    /// <summary>Null, and a line in the log, when the text is no message.</summary>
    public static SerializablePlayFabMessage? FromJson(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, MessageJsonContext.Default.SerializablePlayFabMessage);
        }
        catch (JsonException failure)
        {
            Log.Error($"A message cannot be read: {failure.Message}");
            return null;
        }
    }

    public string GetTitle(SystemLanguage language) => InLanguage(Id, language);

    public string GetBody(SystemLanguage language) => InLanguage(Message, language);

    public int GetBoost(POWERUPS boost) => Pwup?.ElementAtOrDefault((int)boost) ?? 0;

    public override string ToString() =>
        $"id: {GetTitle(SystemLanguage.English)}\nmessage: {GetBody(SystemLanguage.English)}\ngems: {Gems}\ncoins: {Coins}"
        + $"\nhearts: {Hearts}\ninfHearts: {InfHearts}\ncakes: {Cakes}\npwup: {string.Join(' ', Pwup ?? [])}";

    private static string InLanguage(Dictionary<string, string?>? texts, SystemLanguage language) =>
        texts?.GetValueOrDefault($"{language}") ?? texts?.GetValueOrDefault(nameof(SystemLanguage.English)) ?? "";
}

[JsonSerializable(typeof(SerializablePlayFabMessage))]
internal sealed partial class MessageJsonContext : JsonSerializerContext;
