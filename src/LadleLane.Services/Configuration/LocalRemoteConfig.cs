/*
 * Serves configuration text from a local JSON file in three stages: defaults, fetched values and
 * active values. Fetch reads the file through the dispatcher, at most once a minute, but reads
 * through GetValue do not change until Activate is called. A failed read keeps the values fetched
 * before.
 */
using System.Text.Json;
using LadleLane.Services.Calls;

namespace LadleLane.Services.Configuration;

/// <summary>Fetches from "remote-config.json" in the services folder, if there is one: an object of keys and values.</summary>
public sealed class LocalRemoteConfig(ServiceContext context) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private static readonly TimeSpan BetweenFetches = TimeSpan.FromMinutes(1);

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];
    private DateTimeOffset throttledUntil;

    /// <summary>
    /// Replaces the whole set of defaults rather than merging into it.
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, string> values) => defaults = new(values);

    /// <summary>
    /// The caller has one callback, so dispatcher errors become statuses too: a timeout is reported
    /// as Pending, other errors as Error.
    /// </summary>
    public void Fetch(Action<FetchInfo> onAnswer) => context.Dispatcher.Call("RemoteConfig.Fetch", Fetch, onAnswer,
        error => onAnswer(new FetchInfo(error == ServiceError.TimedOut ? FetchStatus.Pending : FetchStatus.Error, context.Time.GetUtcNow())));

    /// <summary>
    /// Sharing the dictionary is harmless because a later fetch builds a new one instead of
    /// changing this one.
    /// </summary>
    public void Activate() => active = fetched;

    /// <summary>
    /// An active value that is empty text still hides the default; only a missing key falls
    /// through.
    /// </summary>
    public string GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    private FetchInfo Fetch()
    {
        var now = context.Time.GetUtcNow();
        if (now < throttledUntil)
            return new FetchInfo(FetchStatus.Throttled, throttledUntil);

        // Set before reading, so an unreadable file also starts the wait. After a fetch at
        // 12:00:00, one at 12:00:30 is Throttled with the time 12:01:00, and one at 12:01:00 goes
        // ahead.
        throttledUntil = now + BetweenFetches;
        try
        {
            fetched = Read(Path.Combine(context.ServicesFolder, FileName));
            return new FetchInfo(FetchStatus.Success, now);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            context.Log($"{FileName} cannot be read: {failure.Message}");
            return new FetchInfo(FetchStatus.Invalid, now);
        }
    }

    private static Dictionary<string, string> Read(string path)
    {
        // A missing file yields this empty set and counts as Success, so activating it brings the
        // defaults back.
        var values = new Dictionary<string, string>();
        if (!File.Exists(path))
            return values;

        using var document = JsonDocument.Parse(File.ReadAllText(path));
        // A repeated key keeps its last value. ToString turns JSON true into "True" and null into
        // empty text.
        foreach (var entry in document.RootElement.EnumerateObject())
            values[entry.Name] = entry.Value.ToString();
        return values;
    }
}
