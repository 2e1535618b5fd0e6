using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using LadleLane.Game.App;

namespace LadleLane.Game.Social;

/// <summary>The cursors of one page of a graph answer.</summary>
public sealed class Paging
{
    public Dictionary<string, string>? cursors { get; set; }

    public string? next { get; set; }

    public string? previous { get; set; }

    public override string ToString() => $"Next: {next}\nPrevious: {previous}";
}

/// <summary>The friends of the player who play the game, as the graph gives them.</summary>
public sealed class FBFriend
{
    public FBFriendData[] data { get; set; } = [];

    public Paging? paging { get; set; }

    public override string ToString() => string.Join('\n', data.Select(friend => friend.ToString()));
}

public sealed class FBFriendData
{
    public string id { get; set; } = "";

    public string name { get; set; } = "";

    public FBPictureData? picture { get; set; }

    public override string ToString() => $"Id: {id}\nName: {name}\nPicture: {picture?.data?.url}";
}

public sealed class FBPictureData
{
    public FBPicture? data { get; set; }
}

public sealed class FBPicture
{
    public int height { get; set; }

    public int width { get; set; }

    public bool is_silhouette { get; set; }

    public string url { get; set; } = "";
}

/// <summary>The requests that friends sent the player.</summary>
public sealed class FBAppRequest
{
    public AppRequest[] data { get; set; } = [];

    public Paging? paging { get; set; }

    /// <summary>Takes out the entry of the same id; false when there is none.</summary>
    public bool RemoveAppRequest(AppRequest request)
    {
        var before = data.Length;
        var index = Array.FindIndex(data, entry => string.Equals(entry.id, request.id, StringComparison.Ordinal));
        if (index >= 0)
            data = [.. data[..index], .. data[(index + 1)..]];
        Log.Info($"Remove app request: {before} {index >= 0} {data.Length}");
        return index >= 0;
    }

    public override string ToString() => string.Join('\n', data.Select(request => request.ToString()));
}

public sealed class AppRequest
{
    public string created_time { get; set; } = "";

    /// <summary>What the sender meant: "ask", "send" or "appInvite".</summary>
    public string data { get; set; } = "";

    public From? from { get; set; }

    public string message { get; set; } = "";

    public string id { get; set; } = "";

    /// <summary>In UTC, as the network clock is. A time that cannot be read counts as now.</summary>
    public DateTime GetCreatedDateTime()
    {
        if (DateTimeOffset.TryParse(created_time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var created))
            return created.UtcDateTime;
        Log.Error($"Error parsing: {created_time}");
        return GameController.Instance.GetTime();
    }

    public override string ToString() => $"CreatedTime: {created_time}\nData: {data}\nFrom: {from}\nMessage: {message}\nAppRequestID: {id}";
}

public sealed class From
{
    public string name { get; set; } = "";

    public string id { get; set; } = "";

    public override string ToString() => $"{name} ({id})";
}

/// <summary>Reads graph answers. An answer that is no JSON of the kind reads as nothing.</summary>
internal static class GraphJson
{
    public static T? Read<T>(string text, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text, type);
        }
        catch (JsonException failure)
        {
            Log.Error($"A graph answer cannot be read: {failure.Message}");
            return null;
        }
    }
}

[JsonSerializable(typeof(FBFriend))]
[JsonSerializable(typeof(FBAppRequest))]
internal sealed partial class SocialJsonContext : JsonSerializerContext;
