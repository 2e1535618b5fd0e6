/*
 * Fetches remotely tuned settings and hands them out through static members. FirebaseManager
 * builds one instance for the effects of its constructor, which starts the fetch and registers
 * defaults taken from the game's own content; the instance itself is not kept. Reads go through
 * Read, which answers null until the manager's status is INITIALIZED. The fetch reports back to
 * FetchComplete, which activates the values on success.
 */
using System.Globalization;
using LadleLane.Game.App;
using LadleLane.Game.Online.TitleData;
using LadleLane.Services.Configuration;

namespace LadleLane.Game.Online.Analytics;

/// <summary>The two values that can be tuned remotely. They are fetched once a run, when analytics becomes ready.</summary>
public sealed class FirebaseRemoteConfig
{
    private const string StarterPackKey = "StarterPack";
    private const string LevelKey = "Level1";
    /// <summary>
    /// 8760 hours, the highest value accepted.
    /// </summary>
    private const int MostStarterPackHours = 24 * 365;

    /// <summary>
    /// Runs just before the status is set, under a guard, so a fault here does not stop analytics
    /// from becoming ready.
    /// </summary>
    public FirebaseRemoteConfig()
    {
        FetchDataAsync();
        InitDefaults();
    }

    /// <summary>How long a starter offer lasts, or null where the catalogue's own value holds.</summary>
    public static int? StarterPackHours
    {
        get
        {
            // Null here means that analytics is not ready or the service gave no value, and it is
            // not logged as an error.
            if (Read(StarterPackKey) is not { } text)
                return null;
            // Whole numbers from 0 to 8760 pass, so "48" gives 48. "-1", "9000" and "1.5" are
            // logged and give null, which leaves the catalogue's value in force.
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var hours) && hours is >= 0 and <= MostStarterPackHours)
                return hours;
            Log.Error($"The remote \"{StarterPackKey}\" is not a number of hours and is ignored.");
            return null;
        }
    }

    private static IRemoteConfig Service => GameController.Instance.Services.RemoteConfig;

    /// <summary>One <see cref="RemoteLevel"/> of the first world as JSON, unchecked; null while analytics is not ready.</summary>
    public static string? GetLevelText() => Read(LevelKey);

    /// <summary>
    /// The pattern also fails while there is no manager, so callers need no check of their own.
    /// </summary>
    private static string? Read(string key) =>
        FirebaseManager.Instance is { Status: FirebaseManager.STATUS.INITIALIZED } ? Service.GetValue(key) : null;

    private static void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        Service.Fetch(FetchComplete);
    }

    private static void InitDefaults()
    {
        var hub = GameController.Instance;
        // Relies on the first world having a restaurant, a level and a difficulty. An empty list
        // would throw before any default is set.
        var firstLevel = hub.WorldSettings[0].Restaurants[0].Levels[0].LevelDifficulty[0];
        Service.SetDefaults(new Dictionary<string, string>
        {
            [StarterPackKey] = $"{hub.InAppPurchases.GetStarterPackDefaultHours()}",
            [LevelKey] = TitleDataJson.Write(firstLevel.AsRemoteLevel(hub.WorldSettings)),
        });
    }

    /// <summary>
    /// Called by the service with the outcome; nothing in this class waits for it.
    /// </summary>
    private static void FetchComplete(FetchInfo fetch)
    {
        Log.Info(fetch.Status switch
        {
            FetchStatus.Pending => "Fetch canceled.",
            FetchStatus.Error => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        Log.Info("GAME FetchComplete");
        switch (fetch.Status)
        {
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Info($"Fetch throttled until {fetch.Time}");
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                // Only this outcome activates what was fetched. The others just write to the log
                // and leave the values in force as they are.
                Service.Activate();
                Log.Info($"Remote data loaded and ready (last fetch time {fetch.Time}).");
                break;
        }
    }
}
