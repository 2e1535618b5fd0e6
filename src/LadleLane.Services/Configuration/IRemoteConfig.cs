namespace LadleLane.Services.Configuration;

/// <summary>Values that can be tuned without a new release. All of them are held as text.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> values);

    void Fetch(Action<FetchInfo> onAnswer);

    /// <summary>Makes the fetched values the ones that reads answer.</summary>
    void Activate();

    /// <summary>The activated value, else the default, else empty.</summary>
    string GetValue(string key);
}

public enum FetchStatus { Success, Pending, Throttled, Invalid, Error }

/// <param name="Time">When the fetch ended or, if it was throttled, when the next one is allowed.</param>
public sealed record FetchInfo(FetchStatus Status, DateTimeOffset Time);
