using LadleLane.Game.App;
using LadleLane.Game.Online.Account;
using LadleLane.Services.Calls;
using Entries = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace LadleLane.Game.Online.TitleData;

/// <summary>Reads the records that the operators publish for all players, and hands each to the part of the game that uses it.</summary>
public sealed partial class PlayFabTitleData(PlayFabController account)
{
    private const string EventKey = "Event";
    private const string VersionKey = "Settings";
    private const string FoodTruckKey = "FoodTruck";
    private const string FoodFestivalKey = "FoodFestival";
    private const string SeasonalEventKey = "Christmas";
    private const double SecondsBetweenReads = 30;

    private readonly string[] remoteConfigKeys = ["World0", "World1", "World2", "World3"];
    private RemoteLevels?[] worlds = [];
    private DateTime lastTime = DateTime.MinValue;

    /// <summary>New level tuning has arrived.</summary>
    public static event Action? OnTitleDataUpdated;

    /// <summary>The lowest version that may play. Null until the first full read has ended, however it ends.</summary>
    public string? PlayfabGameVersion { get; private set; }

    /// <summary>How many full reads have been answered.</summary>
    public int Calls { get; private set; }

    private static GameController Hub => GameController.Instance;

    private static string AppVersion => Hub.Setup.Version;

    public void GetEverything(bool checkTime)
    {
        if (!account.IsUserLogged || (checkTime && (Hub.GetTime() - lastTime).TotalSeconds < SecondsBetweenReads))
            return;
        Read([.. remoteConfigKeys, EventKey, VersionKey, FoodTruckKey, FoodFestivalKey, SeasonalEventKey], TakeEverything);
    }

    public void GetLevelsRemoteConfig() => Read(remoteConfigKeys, TakeLevelTuning);

    public void UpdateRemoteConfig() => GetLevelsRemoteConfig();

    public void GetEvents() => Read([EventKey], TakeEvent);

    public RemoteLevels? GetRemoteLevels(int index) => worlds.ElementAtOrDefault(index);

    /// <summary>True when this game is older than the backend allows.</summary>
    public bool CheckVersion()
    {
        if (AppVersion == "DEV" || string.IsNullOrEmpty(PlayfabGameVersion))
            return false;

        Log.Info($"CLOUDVERSION check: {PlayfabGameVersion}");
        if (Version.TryParse(AppVersion, out var own) && Version.TryParse(PlayfabGameVersion, out var required))
            return own < required;
        Log.Error($"The versions \"{AppVersion}\" and \"{PlayfabGameVersion}\" cannot be compared.");
        return false;
    }

    private void Read(string[] keys, Action<Entries> onAnswer) => account.Backend.GetTitleData(keys, onAnswer, OnError);

    private void OnError(ServiceError error)
    {
        Log.Error($"{error}");
        PlayfabGameVersion = AppVersion;
    }
}
