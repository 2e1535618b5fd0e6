/*
 * Unpacks the answers to title-data reads and passes each record to its user. A full read enters
 * at TakeEverything, which runs the steps in turn, while the smaller reads call TakeLevelTuning or
 * TakeEvent directly, without its catch. The three calendars share TakeCalendar, and Find turns a
 * missing key into null. The version, the level tuning and the time of the last answer stay in
 * fields that the rest of the class reads.
 */
using LadleLane.Game.Events.Objective;
using Entries = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace LadleLane.Game.Online.TitleData;

public sealed partial class PlayFabTitleData
{
    private void TakeEverything(Entries answer)
    {
        Calls++;
        // Set before the steps, so even a failing record starts the pause that GetEverything keeps
        // when it checks the time. After 10 seconds a new read is refused; after 30 it goes out.
        lastTime = Hub.GetTime();
        Action<Entries>[] steps = [TakeLevelTuning, TakeEvent, TakeVersion, TakeFoodTruck, TakeFoodFestival, TakeSeasonalMap];
        foreach (var step in steps)
        {
            // Operators type these records by hand. One that its receiver chokes on must not cost us the others.
            try
            {
                step(answer);
            }
            catch (Exception failure)
            {
                Log.Error($"A title-data record was skipped: {failure}");
            }
        }
    }

    private void TakeLevelTuning(Entries answer)
    {
        // A missing or unreadable world becomes null and keeps its place, so the index still names
        // the world: without "World1", GetRemoteLevels(1) is null and GetRemoteLevels(2) still
        // gives "World2". The array is replaced before the event, so listeners find the new
        // tuning.
        worlds = [.. remoteConfigKeys.Select(key => RemoteLevels.FromJson(answer.GetValueOrDefault(key, "")))];
        OnTitleDataUpdated?.Invoke();
    }

    private void TakeVersion(Entries answer)
    {
        var text = Find(answer, VersionKey);
        var required = TitleDataJson.Read<SerializableVersion>(text)?.Version;
        // With no usable requirement the game's own version stands in, and CheckVersion then finds
        // nothing older than allowed.
        PlayfabGameVersion = string.IsNullOrEmpty(required) ? AppVersion : required;
        if (text is not null)
            Log.Info($"CLOUDVERSION assign: {PlayfabGameVersion}");
    }

    private static void TakeEvent(Entries answer)
    {
        if (TitleDataJson.Read<SerializableGameEvent>(Find(answer, EventKey)) is not { } record || !record.NothingIsNull())
            return;
        // The record is checked before the conversion and the event after it. If either check
        // fails, or the type is NONE, the player's current event stays as it is.
        var downloaded = new GameEvent(record);
        if (downloaded.Type != GAME_EVENT.NONE && downloaded.NothingIsNull())
            Hub.PlayerData.SetEventFromPlayFab(downloaded);
    }

    private static void TakeFoodTruck(Entries answer) =>
        TakeCalendar<PlayFabFoodTruck>(answer, FoodTruckKey, "PLAYFABFOODTRUCK", Hub.FoodTruckFromPlayFab);

    private static void TakeFoodFestival(Entries answer) =>
        TakeCalendar<PlayFabFoodFestival>(answer, FoodFestivalKey, "PLAYFABFOODFESTIVAL", Hub.FoodFestivalFromPlayFab);

    private static void TakeSeasonalMap(Entries answer) => TakeCalendar<PlayFabFoodTruck>(answer, SeasonalEventKey, "PLAYFAB SEASONAL", record =>
    {
        Log.Info("PLAYFAB SEASONAL");
        Hub.SeasonalEventFromPlayFab(record);
    });

    /// <summary>
    /// A missing key ends here quietly. Text that is there but gives no record is logged under the
    /// label, and the receiver is not called.
    /// </summary>
    private static void TakeCalendar<T>(Entries answer, string key, string label, Action<T> receiver) where T : class
    {
        if (Find(answer, key) is not { } text)
            return;
        Log.Info(text);
        if (TitleDataJson.Read<T>(text) is { } record)
            receiver(record);
        else
            Log.Info($"{label} null");
    }

    private static string? Find(Entries answer, string key)
    {
        if (!answer.TryGetValue(key, out var text))
            Log.Info($"NO ESTA LA KEY: {key}");
        return text;
    }
}
